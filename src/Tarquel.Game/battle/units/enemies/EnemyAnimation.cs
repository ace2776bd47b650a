using System.Runtime.CompilerServices;

namespace Tarquel.Game;

/// <summary>The enemy's moving figure, with its tint and the flash of a hit.</summary>
public sealed class EnemyAnimation : EnemyBase
{
    public const string Walk = "walk";
    public const string Attack = "attack";
    public const string Disappear = "disappear";
    public const string Throw = "throw";

    private const float WalkPace = 3;
    private const float FlashSeconds = 0.14f;
    private const float FlashBrightness = 0.5f;
    private const float FlashSwell = 0.08f;

    /// <summary>At full strength a pure red or blue would black out the drawing.</summary>
    private const float TintStrength = 0.4f;

    public Rig figure = null!;

    /// <summary>A twin of the figure that adds light to it.</summary>
    public Rig shine = null!;

    private float _flashLeft;

    public Color Tint
    {
        get;
        set
        {
            field = value;
            figure.Color = Color.Lerp(Color.White, value, TintStrength).WithAlpha(value.A);
        }
    } = Color.White;

    public bool HasVanished => figure.Animation == Disappear;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void PlayAnimation(string animationName, float animationSpeed)
    {
        figure.TimeScale = shine.TimeScale = animationName == Walk ? MathF.Abs(animationSpeed) * WalkPace : animationSpeed;
        figure.Play(animationName);
        shine.Play(animationName);
        EnemyBuffEffects.hasVanished = HasVanished;
    }

    public void StopAnimation()
    {
        figure.Stop();
        shine.Stop();
        EnemyBuffEffects.hasVanished = HasVanished;
    }

    public void Flash()
    {
        ShowFlash(1);
        RestFrames(false);
    }

    protected override void OnEnable()
    {
        PlayAnimation(Walk, Enemy.moveSpeed);
        ShowFlash(0);
    }

    // Unscaled, so that a hit is as easy to see at every game speed. Between flashes it rests: most of a crowd is not flashing.
    [ForTheEye]
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void OnFrame()
    {
        if (_flashLeft > 0)
            ShowFlash(MathF.Max(0, _flashLeft - (Time.UnscaledDelta / FlashSeconds)));
        if (_flashLeft <= 0)
            RestFrames(true);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void ShowFlash(float share)
    {
        _flashLeft = share;
        shine.Color = Color.White.WithAlpha(share * FlashBrightness);
        Object.DrawScale = 1 + (share * FlashSwell);
    }
}
