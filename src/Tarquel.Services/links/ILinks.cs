namespace Tarquel.Services;

public interface ILinks
{
    /// <summary>Hands the address to the browser or the store. False when it could not be handed over.</summary>
    bool Open(string address);
}
