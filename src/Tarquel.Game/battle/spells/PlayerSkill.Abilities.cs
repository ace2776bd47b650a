namespace Tarquel.Game;

// Abilities that a wizard's shot may set off. They act like small spells, but cost nothing and leave the interface alone.
public sealed partial class PlayerSkill
{
    // By pool, once found. Arrays, as the code compiled ahead of time holds no dictionary of vectors.
    private Vector3[] _abilityHomes = [];
    private bool[] _abilityHomeFound = [];

    /// <summary>A roll equal to the chance passes, so the ability is cast <paramref name="chance"/> + 1 times in 100.</summary>
    public void UseHeroAbility(int abilityID, int chance)
    {
        if (Rng.Game.Range(0, 100) > chance)
            return;

        var routine = abilityID switch
        {
            AbilityEffect.FallingStar => SingleMeteorStrike(),
            AbilityEffect.WindSlash => WindSlash(),
            AbilityEffect.HolyBlessing => HolyBlessing(),
            AbilityEffect.EyeOfMedusa => EyeOfMedusa(),
            _ => null,
        };
        if (routine != null)
            StartRoutine(routine);
    }

    public IEnumerator<Wait> SingleMeteorStrike() =>
        PlayAbility(AbilityPool.FallingStar, Home(AbilityPool.FallingStar) with { X = Rng.Game.Range(-1.5f, 2.5f) }, 1);

    public IEnumerator<Wait> WindSlash() => PlayAbility(AbilityPool.WindSlash, Home(AbilityPool.WindSlash), 1);

    public IEnumerator<Wait> HolyBlessing() => PlayAbility(AbilityPool.HolyBlessing, Home(AbilityPool.HolyBlessing), 1);

    /// <summary>Null while there is no enemy to look at.</summary>
    public IEnumerator<Wait>? EyeOfMedusa()
    {
        if (Scenes.FindWithTag(Tags.Enemy) == null)
            return null;

        var place = Home(AbilityPool.EyeOfMedusa) with { X = Rng.Game.Range(-2f, 2f), Y = Rng.Game.Range(-2f, 4f) };
        return PlayAbility(AbilityPool.EyeOfMedusa, place, 2);
    }

    /// <summary>Where the pool's template stands.</summary>
    private Vector3 Home(int pool)
    {
        if (pool >= _abilityHomes.Length)
        {
            var (homes, found) = (new Vector3[pool + 1], new bool[pool + 1]);
            _abilityHomes.CopyTo(homes, 0);
            _abilityHomeFound.CopyTo(found, 0);
            (_abilityHomes, _abilityHomeFound) = (homes, found);
        }

        if (!_abilityHomeFound[pool])
            (_abilityHomes[pool], _abilityHomeFound[pool]) = (AbilityPool.At(pool).pooledObject.Build().LocalPosition, true);
        return _abilityHomes[pool];
    }

    private IEnumerator<Wait> PlayAbility(int pool, Vector3 place, float seconds)
    {
        var effect = AbilityPool.At(pool).GetPooledObject()!;
        effect.SetParent(obj_Skill);
        effect.LocalPosition = place;
        effect.SetActive(true);
        yield return Wait.Seconds(seconds);
        effect.SetActive(false);
    }
}
