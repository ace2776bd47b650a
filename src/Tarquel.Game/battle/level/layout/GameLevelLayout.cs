/*
 * Makes the scene object that carries the GameLevel, setting its pictures and marker template
 * before GameData.Fill runs on it.
 */
namespace Tarquel.Game;

public static class GameLevelLayout
{
    /// <summary>The battle controller with its levels and pictures.</summary>
    public static SceneObject Build()
    {
        // UI_SprElements is indexed by element number, so the pictures must come in that order.
        var level = new GameLevel
        {
            UI_ImgDefendDifficultly = [.. Art.Under("icons/difficulty/").Select(Art.Get)],
            UI_SprElements = [.. Art.Under("icons/element/").Select(Art.Get)],
            obj_TemplateWavePoint = new Template(WaveTrackLayout.Marker),
        };
        GameData.Fill(level);
        return new SceneObject().With(level);
    }
}
