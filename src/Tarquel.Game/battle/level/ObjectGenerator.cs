/*
 * Carries an enemy id, a position and a list of collider objects as plain data, with no logic of
 * its own.
 */
namespace Tarquel.Game;

public sealed class ObjectGenerator : Behaviour
{
    public int enemyID;
    public Vector3 position;
    public List<SceneObject> leftAndRightColliders = [];
}
