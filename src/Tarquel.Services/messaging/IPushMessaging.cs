namespace Tarquel.Services;

/// <summary>Its events are raised on the frame loop.</summary>
public interface IPushMessaging
{
    /// <summary>The registration token is a secret: never log or show it.</summary>
    event Action<string> TokenReceived;

    event Action<PushMessage> MessageReceived;

    bool RegistersTokenOnInit { get; set; }

    void CheckDependencies(Action<DependencyStatus> completed);
}

public sealed record PushMessage(string From);

public enum DependencyStatus
{
    Available,
    Unavailable,
}
