/*
 * Stands in for push messaging by discarding event handlers and answering the dependency check
 * through the completion queue, so the caller's callback never runs inside the call.
 */
namespace Tarquel.Services;

/// <summary>Always available, and never receives anything.</summary>
public sealed class SilentPushMessaging(CompletionQueue completions) : IPushMessaging
{
    public event Action<string> TokenReceived { add { } remove { } }

    public event Action<PushMessage> MessageReceived { add { } remove { } }

    public bool RegistersTokenOnInit { get; set; }

    public void CheckDependencies(Action<DependencyStatus> completed) => completions.Post(() => completed(DependencyStatus.Available));
}
