namespace Tarquel.Game;

/// <summary>The screen for a start-up that cannot go on. Every start-up can, if only offline, so nothing shows it.</summary>
public sealed class UI_DataLoading : UI_DataLoadingBase
{
    public SceneObject? obj_Services;

    protected override void OnStart() => obj_Services = Scenes.Find(ObjectNames.Services);
}
