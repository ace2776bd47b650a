/*
 * Holds the battle controller's wave progress: which wave is running, which comes next, and how
 * many enemies are counted for them. ResetBattleState zeroes currentWave and nextWaveID and clears
 * the two flags whenever a battle is entered or left; it leaves the counts alone, and the
 * controller outlives the scenes, so they carry over until written again.
 */
namespace Tarquel.Game;

public sealed partial class GameLevel
{
    public Template obj_TemplateWavePoint = null!;
    public int maxWave;
    public int currentWave;
    public int nextWaveID;
    public bool isNextWaveManual;
    public bool isNextWaveCoolDown;
    public float nextWaveCoolDownTime;

    public int numberOfEnemiesOnCurrentWave;
    public int maxNumberOfEnemiesOnCurrentWave;
    public int[] numberOfEnemiesOnCurrentWaves = [];
    public int[] maxNumberOfEnemiesOnCurrentWaves = [];
    public int[] numberOfEveryKindEnemiesOnCurrentWave = [];
    public ArrayList[] numberOfEveryKindEnemiesOnCurrentWaves = [];
    public int enemyIDToGenerate;
    public int enemyIDToGenerateIndex;
    public List<int> enemiesPerWave = [];
    public int totalEnemiesOnWave;
}
