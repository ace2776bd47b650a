/*
 * Keeps four things in step for a switch: its picture, the stored setting, the flag in the save
 * record and the sound itself. Turn does all of this for one switch. CheckSetting runs it with the
 * present flags, at start and after a cloud copy is restored, while a button press goes through
 * Flip, which inverts the flag and then saves the game.
 */
namespace Tarquel.Game;

/// <summary>The settings panel. The save record holds the master copy of each switch, and the stored settings follow it.</summary>
public sealed partial class UI_MainMenuSetting : UI_MainMenuBase
{
    /// <summary>
    /// As amplitude, -19 dB is about 0.11 of full level and -80 dB is 0.0001, which is as good as
    /// silent.
    /// </summary>
    private const float EffectsOnDecibels = -19, EffectsOffDecibels = -80;

    public SceneObject UI_PnlSetting = null!;

    /// <summary>By <see cref="Switch"/>.</summary>
    public List<SceneObject> UI_PnlToggles = [];

    /// <summary>On, then off.</summary>
    public List<Sprite> spr_BtnSettings = [];

    public SceneObject UI_BtnChatGroup = null!;

    /// <summary>
    /// The numeric values index UI_PnlToggles, so the order here and in that list must agree.
    /// </summary>
    public enum Switch
    {
        Music,
        Effects,
        Notifications,
    }

    public void BtnShowPnlSetting()
    {
        UI_BtnChatGroup.SetActive(Strings.chatGroupUrl != "");
        UI_PnlSetting.SetActive(true);
    }

    public void BtnHidePnlSetting() => UI_PnlSetting.SetActive(false);

    public void CheckSetting()
    {
        foreach (var setting in Enum.GetValues<Switch>())
            Turn(setting, Flag(setting));
    }

    public void TurnOnOffBGM() => Flip(Switch.Music);

    public void TurnOnOffSFX() => Flip(Switch.Effects);

    public void TurnOnOffNotif() => Flip(Switch.Notifications);

    public void JoinChatGroup() => UI_MainMenu.OpenLink(Strings.chatGroupUrl);

    protected override void OnStart() => CheckSetting();

    private static string KeyOf(Switch setting) => setting switch
    {
        Switch.Music => SettingKeys.Music,
        Switch.Effects => SettingKeys.Effects,
        _ => SettingKeys.Notifications,
    };

    /// <summary>
    /// Notifications matches no branch, so that switch leaves the audio alone.
    /// </summary>
    private static void TurnAudio(Switch setting, bool on)
    {
        var audio = AudioController.Current;
        if (setting == Switch.Effects)
        {
            audio.SoundFXAudioSource.Mute = !on;
            audio.MasterMixer.SetFloat(AudioController.EffectsVolume, on ? EffectsOnDecibels : EffectsOffDecibels);
        }
        else if (setting == Switch.Music && on)
        {
            audio.BgmAudioSource.Play();
        }
        else if (setting == Switch.Music)
        {
            audio.BgmAudioSource.Stop();
        }
    }

    /// <summary>
    /// Returns the field itself and not its value, so Turn can assign through the call.
    /// </summary>
    private static ref bool Flag(Switch setting) =>
        ref setting == Switch.Music ? ref Record.isBGMOn : ref setting == Switch.Effects ? ref Record.isSFXOn : ref Record.isNotifOn;

    private void Flip(Switch setting)
    {
        Turn(setting, !Flag(setting));
        _saves.SaveLocalGame();
    }

    private void Turn(Switch setting, bool on)
    {
        // Effects turned off, for example, puts picture 1 on toggle 1.
        UI_PnlToggles[(int)setting].Get<Image>().Sprite = spr_BtnSettings[on ? 0 : 1];
        Outside.Settings.SetInt(KeyOf(setting), on ? SettingKeys.On : SettingKeys.Off);
        Flag(setting) = on;
        TurnAudio(setting, on);
    }
}
