using System.Globalization;

namespace Tarquel.Services;

/// <summary>Answers from the device clock, so that the game counts as online and its timers catch up.</summary>
public sealed class DeviceTimeService(TimeProvider clock, CompletionQueue completions) : ITimeService
{
    public void Request(string cacheBuster, Action<string?> completed) =>
        completions.Post(() => completed(clock.GetUtcNow().ToString(ITimeService.ReplyFormat, CultureInfo.InvariantCulture)));
}
