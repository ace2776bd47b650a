namespace Tarquel.Desktop;

/// <summary>A reason why the game cannot start. Its message is one line, written for the player.</summary>
internal sealed class LaunchException(string message) : Exception(message);
