using System.Runtime.CompilerServices;

namespace Tarquel.Game;

/// <summary>
/// Shows how much of a spell's cooldown is left: as the cover of a slot, or as an icon at the side of the screen. The icon is also
/// what makes the spell ready again.
/// </summary>
public sealed class PlayerSkillsColdDown : Behaviour
{
    public const int BarChild = 0;

    private const float FirstCheck = 0.3f;
    private const float CheckInterval = 0.1f;

    public float skillMaxColdDownTime;
    public int skillID;

    /// <summary>Set on a slot's cover, clear on an icon.</summary>
    public bool isButtonColdDownImage;

    private PlayerSkill playerSkill = null!;

    public float skillColdDownTime => playerSkill.spellCoolDownTime[skillID];

    protected override bool CancelsCallsWhenDeactivated => true;

    public void Follow(int spell, float fullCooldown) => (skillID, skillMaxColdDownTime) = (spell, fullCooldown);

    protected override void OnEnable()
    {
        playerSkill = Scenes.Get<PlayerSkill>(ObjectNames.Player);
        Draw();
        Repeat(SetColdDownImageCover, FirstCheck, CheckInterval);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SetColdDownImageCover()
    {
        if (skillColdDownTime > 0)
        {
            Draw();
            return;
        }

        if (!isButtonColdDownImage)
            playerSkill.isOnColdDownSkill[skillID] = false;
        Object.SetActive(false);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Draw()
    {
        float share = Maths.Clamp01(skillColdDownTime / skillMaxColdDownTime);
        if (isButtonColdDownImage)
            Get<Image>().Fill = share;
        else
            Object.Child(BarChild).LocalScale = Object.Child(BarChild).LocalScale with { Y = share };
    }
}
