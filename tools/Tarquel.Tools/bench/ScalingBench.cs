using Tarquel.Game;

namespace Tarquel.Tools;

/// <summary>
/// The cost of one field of walking enemies under fire, and of ten such fields side by side. What an empty battle costs is taken
/// off both, as it would only flatter the ratio.
/// </summary>
internal static class ScalingBench
{
    private const int Rounds = 9, Frames = 600, Factor = 10;
    private const int EnemiesPerField = 40, ShotsPerField = 1;
    private const float Width = 3.6f, Top = 4.5f, Bottom = -1;

    // Shots end 15 units from the middle, so the fields lie in two rows, clear of the tower.
    private static readonly Vector2[] Fields = [.. Enumerable.Range(0, Factor).Select(n => new Vector2((n / 2 - 2) * Width, n % 2 * 6.5f))];

    public static void Measure(BenchReport report)
    {
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Empty: Cost(0), One: Cost(1), Ten: Cost(Factor))).ToList();
        double empty = rounds.Min(round => round.Empty), one = rounds.Min(round => round.One), ten = rounds.Min(round => round.Ten);
        report.AtMost("update cost with ten times the enemies and shots", (ten - empty) / (one - empty), 11, "x");
        report.Note($"a frame takes {empty:0.000} ms empty, {one:0.000} ms with {EnemiesPerField} enemies, {ten:0.000} ms with ten times that; {Samples.Load}");
    }

    private static double Cost(int fields)
    {
        using var game = GameSession.AtBattle();
        Time.Scale = HeaviestBattle.Speed;
        Camera.Main!.OrthographicSize = 20;
        var random = new Random(1);
        Vector3 Place(int field, float y) => new(Fields[field] + new Vector2((random.NextSingle() - 0.5f) * Width, y), 0);

        var enemies = Enumerable.Range(0, fields * EnemiesPerField).Select(number =>
        {
            var place = Place(number % fields, float.Lerp(Bottom, Top, random.NextSingle()));
            return game.Spawn(kind: 0, place.X, place.Y, enemy => enemy.maxHp = float.MaxValue).Object;
        }).ToList();
        var shots = ObjectPooler.At(Pools.HeroShots, HeroId.Rozur);

        void Play()
        {
            for (int frame = 0; frame < Frames; frame++)
            {
                for (int shot = 0; shot < fields * ShotsPerField; shot++)
                    shots.GetPooledObject()!.Get<Bullet>().FireForHero(HeroId.Rozur, Element.Fire, Place(shot % fields, Bottom - 0.5f), 0, 1);
                for (int number = 0; number < enemies.Count; number++)
                {
                    if (enemies[number].Position.Y - Fields[number % fields].Y is < Bottom or > Top)
                        enemies[number].Position = Place(number % fields, float.Lerp(Bottom, Top, random.NextSingle()));
                }

                game.Frame();
            }
        }

        // The first pass fills the pools.
        Play();
        return Samples.CpuMilliseconds(Play) / Frames;
    }
}
