namespace Tarquel.Services;

public interface ILinks
{
    /// <summary>Hands the address to the browser or the store, and answers whether anything on the system took it.</summary>
    void Open(string address, Action<bool> completed);
}
