namespace Tarquel.Game;

/// <summary>The track of kills. The marks on it are placed in the track's own units, and scale their pictures back to pixels.</summary>
public static class WaveTrackLayout
{
    private const float PixelsPerUnit = 50;

    public static SceneObject Build()
    {
        const float length = GamePlayWaveIndicator.Span * PixelsPerUnit;
        var indicator = new GamePlayWaveIndicator();
        var track = Kit.Bar(length + 8, 24, Theme.Trim, out indicator.Obj_EnemyIndicatorBar);
        indicator.Obj_EnemyIndicatorBar.Scaled(0, 1);

        // Wave marks are measured from the far end, so their parent is mirrored.
        return track.With(
            Kit.Box(ObjectNames.GamePlayWaveIndicator).Scaled(-PixelsPerUnit, PixelsPerUnit),
            Kit.Box("Kills").Scaled(PixelsPerUnit).With(
                Kit.Box(GamePlayWaveIndicator.ObjectName).At(-GamePlayWaveIndicator.Span / 2, 0).With(indicator)
                    .With(Kit.Glyph("attack", 44).At(0, 0.1f).Scaled(1 / PixelsPerUnit))));
    }

    public static SceneObject Marker() => Kit.Box("WavePoint").With(Kit.Glyph("skull", 34).Scaled(-1 / PixelsPerUnit, 1 / PixelsPerUnit));
}
