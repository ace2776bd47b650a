/*
 * Shake picks a random point and switches the component on; OnFrame then moves the axis towards
 * that point, and FinishMove counts each arrival and picks the next one. The last arrival puts the
 * axis exactly at rest and switches the component off again. The rest position is read once, in
 * OnStart.
 */
using System.Runtime.CompilerServices;

namespace Tarquel.Game;

/// <summary>Shakes the view. It runs only while a shake does.</summary>
public sealed class CameraControl : Behaviour
{
    /// <summary>A move counts as done within this share of the intensity.</summary>
    private const float ArrivalShare = 0.2f;

    public SceneObject ShakeAxis = null!;

    private bool _isShaking;
    private int _shakeCount;
    private float _shakeIntensity;
    private float _shakeSpeed;
    private float _baseX;
    private float _baseY;
    private Vector3 _nextShakePosition;

    public static CameraControl Main => Camera.Main!.Get<CameraControl>();

    private Vector3 RestPosition => new(_baseX, _baseY, ShakeAxis.LocalPosition.Z);

    /// <summary>Makes that many moves, the last of them back to rest. It takes over from a shake that is running.</summary>
    public void Shake(float intensity, int shakes, float speed)
    {
        Enabled = true;
        (_isShaking, _shakeCount, _shakeIntensity, _shakeSpeed) = (true, shakes, intensity, speed);
        DetermineNextShakePosition();
    }

    protected override void OnStart()
    {
        // A shake asked for before the start keeps running, where a plain false would cancel it.
        Enabled = _isShaking;
        (_baseX, _baseY) = (ShakeAxis.LocalPosition.X, ShakeAxis.LocalPosition.Y);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void OnFrame()
    {
        if (!_isShaking)
            return;
        ShakeAxis.LocalPosition = Maths.MoveTowards(ShakeAxis.LocalPosition, _nextShakePosition, _shakeSpeed * Time.Delta);
        // With an intensity of 0.5, a move ends within 0.1 of its point. The comparison is strict,
        // so the intensity must be above 0 for a move to end.
        if (Vector2.Distance(ShakeAxis.LocalPosition.XY(), _nextShakePosition.XY()) < _shakeIntensity * ArrivalShare)
            FinishMove();
    }

    private void FinishMove()
    {
        // Of 3 shakes, two go to random points and the third to rest. A single shake goes to a
        // random point and then jumps back.
        _shakeCount--;
        if (_shakeCount <= 0)
        {
            // The move may stop short by the arrival share, so the exact position is set here to
            // keep shakes from adding up to a drift.
            ShakeAxis.LocalPosition = RestPosition;
            Enabled = _isShaking = false;
        }
        else if (_shakeCount == 1)
        {
            _nextShakePosition = RestPosition;
        }
        else
        {
            DetermineNextShakePosition();
        }
    }

    private void DetermineNextShakePosition() => _nextShakePosition = new Vector3(
        Rng.Cosmetic.Range(-_shakeIntensity, _shakeIntensity),
        Rng.Cosmetic.Range(-_shakeIntensity, _shakeIntensity),
        ShakeAxis.LocalPosition.Z);
}
