/*
 * Numbers the entries of SoundTable.SpellClips, apart from the codes in Sfx.
 */
namespace Tarquel.Game;

public static class SpellSound
{
    public const int Meteor = 0;
    public const int Cast = 1;
}
