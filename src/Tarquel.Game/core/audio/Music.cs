namespace Tarquel.Game;

/// <summary>Music codes. As the campaign advances, the main menu moves through all but the first.</summary>
public static class Music
{
    public const int Title = 0;
    public const int Home = 1;
    public const int Battle = 2;
    public const int Victory = 3;
    public const int Defeat = 4;
    public const int Journey = 5;
    public const int Finale = 6;
}
