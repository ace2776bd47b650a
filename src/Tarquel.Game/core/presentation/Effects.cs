namespace Tarquel.Game;

internal static class Effects
{
    /// <summary>Starts a self-hiding effect afresh. One on a hidden page is skipped, or it would play when the page next opens.</summary>
    public static void Replay(this SceneObject effect)
    {
        effect.SetActive(false);
        effect.SetActive(effect.Parent!.ActiveInHierarchy);
    }
}
