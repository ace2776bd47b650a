using Tarquel.Services;

namespace Tarquel.Game;

public sealed class Services_PushMessaging : Behaviour
{
    private bool _isListening;

    public void InitMessagingService() => Outside.Services.PushMessaging.CheckDependencies(status =>
    {
        if (status != DependencyStatus.Available)
        {
            Log.Write($"Error: push messaging cannot start, its dependencies are {status}");
            return;
        }

        Log.Write($"Push messaging dependencies are {status}");
        Outside.Services.Analytics.EnableCollection();
        InitPushMessaging();
    });

    private static void OnTokenReceived(string token)
    {
        // The token is a secret, and the game has no server to give it to.
    }

    private static void OnMessageReceived(PushMessage message)
    {
        string line = "Received a new message from: " + message.From;
        Log.Write(line);
        UI_GameStartMenu.Current?.UI_txtDebug.Text = line;
    }

    private void InitPushMessaging()
    {
        // Every visit to the title screen comes through here.
        if (_isListening)
            return;

        _isListening = true;
        Outside.Services.PushMessaging.TokenReceived += OnTokenReceived;
        Outside.Services.PushMessaging.MessageReceived += OnMessageReceived;
    }
}
