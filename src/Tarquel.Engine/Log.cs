namespace Tarquel.Engine;

/// <summary>Plain lines for the log. The host decides where they go.</summary>
public static class Log
{
    public static Action<string>? Sink { get; set; }

    public static void Write(string line) => Sink?.Invoke(line);
}
