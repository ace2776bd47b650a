namespace Tarquel.Game;

public sealed class TowerHealth : TowerBase
{
    public HeroStatsForTower heroStatusForTower = new();
    public float towerMaxHp;
    public float towerHp;
    public float towerMaxMp;
    public float towerMp;
    public float towerHpRegen;
    public float towerMpRegen;
    public int towerDef;
    public SceneObject greenHealthBar = null!;
    public SceneObject greenMpBar = null!;

    public void SetTowerHealthBar() => Pending.Body();

    public void SetTowerMpBar() => Pending.Body();
}
