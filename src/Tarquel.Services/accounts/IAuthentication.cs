namespace Tarquel.Services;

/// <summary>Turns the account's authorisation code into the identifier that owns a save.</summary>
public interface IAuthentication
{
    void SignIn(string serverAuthCode, Action<SignInResult> completed);

    void SignOut();
}

public abstract record SignInResult
{
    public sealed record Cancelled : SignInResult;

    public sealed record Failed(string Error) : SignInResult;

    public sealed record SignedIn(string DisplayName, string UserId) : SignInResult;
}
