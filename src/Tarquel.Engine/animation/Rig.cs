using System.Runtime.CompilerServices;

namespace Tarquel.Engine;

/// <summary>A picture whose parts move by the clips of its body plan.</summary>
public sealed class Rig : Graphic
{
    private float _timeScale = 1;
    private float _time;
    private double _timeTakenAt;

    public Sprite? Sprite { get; set; }

    /// <summary>The clip that plays; null for the rest pose.</summary>
    public string? Animation { get; set; }

    public float TimeScale
    {
        get => _timeScale;
        set
        {
            CatchUp();
            _timeScale = value;
        }
    }

    internal override Rendition? Picture => Sprite?.Plan == null ? Sprite?.Still : Sprite.Moving;

    /// <summary>Changes to a clip from its start. Asking for the clip that already plays restarts it only on request.</summary>
    public void Play(string animation, bool restart = false)
    {
        CatchUp();
        if (animation != Animation || restart)
            _time = 0;
        Animation = animation;
    }

    public void Stop() => Animation = null;

    // Time spent hidden does not count, or a reused figure would appear with its clip already over.
    protected internal override void OnEnable() => _timeTakenAt = AnimationTime;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite == null)
            return;
        if (Sprite.Plan == null)
        {
            painter.DrawSprite(Sprite, Color);
            return;
        }

        CatchUp();
        var clips = RigClip.OfPlan(Sprite.Plan);
        var clip = Animation == null ? null : clips.GetValueOrDefault(Animation);
        float time = _time;
        if (clip is { Loop: false, Next: { } next } && time >= clip.Length)
            (time, clip) = (time - clip.Length, clips.GetValueOrDefault(next));
        painter.DrawRig(Sprite, clip, time, Color);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void CatchUp()
    {
        if (!IsRunning)
            return;
        _time += (float)(AnimationTime - _timeTakenAt) * _timeScale;
        _timeTakenAt = AnimationTime;
    }
}
