namespace Tarquel.Game;

/// <summary>One dialogue.</summary>
public sealed class StoryData
{
    public Row dialogues = new();

    /// <summary>Parallel lists with an entry for each line, then the flags of the whole dialogue.</summary>
    public sealed class Row
    {
        public List<int> heroID = [];
        public List<int> backgroundID = [];
        public List<int> ExpressionID = [];
        public List<string> dialogue = [];
        public List<bool> isNaration = [];
        public List<bool> isAdditionalHeroes = [];
        public List<bool> frameForContinue = [];
        public List<bool> frameForSkipFrame = [];
        public List<int> bgmID = [];
        public bool storyAfterGamePlay;
        public bool isBlackBackground;
        public bool isWarning;
    }
}

/// <summary>A wizard's portraits, by class.</summary>
public sealed class StoryHeroSpriteData
{
    public Row heroSprites = new();

    public sealed class Row
    {
        public List<StoryHeroClassData> heroClassSprite = [];
    }
}

/// <summary>The portraits of one class, by expression.</summary>
public sealed class StoryHeroClassData
{
    public Row heroPoses = new();

    public sealed class Row
    {
        public List<Sprite> heroPoseSprite = [];
    }
}
