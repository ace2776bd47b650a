/*
 * Gives each of the first fifty day buttons a method that passes its fixed day number to
 * UI_MainMenu.BtnDefendDay. DayHandlers lists those methods in day order, and
 * DayButtonLayout.Build picks one by position when it wires a button. No state is kept here, and
 * both routes end in the same call, so a day opens alike whether or not it has a method of its
 * own.
 */
namespace Tarquel.Game;

// The first fifty days have handlers of their own; the later ones go straight to UI_MainMenu.BtnDefendDay.
public sealed partial class UI_MainMenuButtonController
{
    /// <summary>
    /// An entry's position is its day less one: day 1 is element 0 and day 50 is element 49. Day 51
    /// asks for element 50, for which ElementAtOrDefault gives null, and Build then makes a lambda
    /// instead. Dropping, inserting or swapping an entry would make buttons open the wrong day with
    /// no error. The array is built anew on each read, so a caller that alters it changes only its
    /// own copy.
    /// </summary>
    public Action[] DayHandlers =>
    [
        BtnDefendDay1, BtnDefendDay2, BtnDefendDay3, BtnDefendDay4, BtnDefendDay5, BtnDefendDay6, BtnDefendDay7,
        BtnDefendDay8, BtnDefendDay9, BtnDefendDay10, BtnDefendDay11, BtnDefendDay12, BtnDefendDay13, BtnDefendDay14,
        BtnDefendDay15, BtnDefendDay16, BtnDefendDay17, BtnDefendDay18, BtnDefendDay19, BtnDefendDay20, BtnDefendDay21,
        BtnDefendDay22, BtnDefendDay23, BtnDefendDay24, BtnDefendDay25, BtnDefendDay26, BtnDefendDay27, BtnDefendDay28,
        BtnDefendDay29, BtnDefendDay30, BtnDefendDay31, BtnDefendDay32, BtnDefendDay33, BtnDefendDay34, BtnDefendDay35,
        BtnDefendDay36, BtnDefendDay37, BtnDefendDay38, BtnDefendDay39, BtnDefendDay40, BtnDefendDay41, BtnDefendDay42,
        BtnDefendDay43, BtnDefendDay44, BtnDefendDay45, BtnDefendDay46, BtnDefendDay47, BtnDefendDay48, BtnDefendDay49,
        BtnDefendDay50,
    ];

    /// <summary>
    /// The number in the name and the number passed on must agree, as nothing compares them. Days
    /// count from 1 here, while the array above counts from 0.
    /// </summary>
    public void BtnDefendDay1() => UI_MainMenu.BtnDefendDay(1);
    public void BtnDefendDay2() => UI_MainMenu.BtnDefendDay(2);
    public void BtnDefendDay3() => UI_MainMenu.BtnDefendDay(3);
    public void BtnDefendDay4() => UI_MainMenu.BtnDefendDay(4);
    public void BtnDefendDay5() => UI_MainMenu.BtnDefendDay(5);
    public void BtnDefendDay6() => UI_MainMenu.BtnDefendDay(6);
    public void BtnDefendDay7() => UI_MainMenu.BtnDefendDay(7);
    public void BtnDefendDay8() => UI_MainMenu.BtnDefendDay(8);
    public void BtnDefendDay9() => UI_MainMenu.BtnDefendDay(9);
    public void BtnDefendDay10() => UI_MainMenu.BtnDefendDay(10);
    public void BtnDefendDay11() => UI_MainMenu.BtnDefendDay(11);
    public void BtnDefendDay12() => UI_MainMenu.BtnDefendDay(12);
    public void BtnDefendDay13() => UI_MainMenu.BtnDefendDay(13);
    public void BtnDefendDay14() => UI_MainMenu.BtnDefendDay(14);
    public void BtnDefendDay15() => UI_MainMenu.BtnDefendDay(15);
    public void BtnDefendDay16() => UI_MainMenu.BtnDefendDay(16);
    public void BtnDefendDay17() => UI_MainMenu.BtnDefendDay(17);
    public void BtnDefendDay18() => UI_MainMenu.BtnDefendDay(18);
    public void BtnDefendDay19() => UI_MainMenu.BtnDefendDay(19);
    public void BtnDefendDay20() => UI_MainMenu.BtnDefendDay(20);
    public void BtnDefendDay21() => UI_MainMenu.BtnDefendDay(21);
    public void BtnDefendDay22() => UI_MainMenu.BtnDefendDay(22);
    public void BtnDefendDay23() => UI_MainMenu.BtnDefendDay(23);
    public void BtnDefendDay24() => UI_MainMenu.BtnDefendDay(24);
    public void BtnDefendDay25() => UI_MainMenu.BtnDefendDay(25);
    public void BtnDefendDay26() => UI_MainMenu.BtnDefendDay(26);
    public void BtnDefendDay27() => UI_MainMenu.BtnDefendDay(27);
    public void BtnDefendDay28() => UI_MainMenu.BtnDefendDay(28);
    public void BtnDefendDay29() => UI_MainMenu.BtnDefendDay(29);
    public void BtnDefendDay30() => UI_MainMenu.BtnDefendDay(30);
    public void BtnDefendDay31() => UI_MainMenu.BtnDefendDay(31);
    public void BtnDefendDay32() => UI_MainMenu.BtnDefendDay(32);
    public void BtnDefendDay33() => UI_MainMenu.BtnDefendDay(33);
    public void BtnDefendDay34() => UI_MainMenu.BtnDefendDay(34);
    public void BtnDefendDay35() => UI_MainMenu.BtnDefendDay(35);
    public void BtnDefendDay36() => UI_MainMenu.BtnDefendDay(36);
    public void BtnDefendDay37() => UI_MainMenu.BtnDefendDay(37);
    public void BtnDefendDay38() => UI_MainMenu.BtnDefendDay(38);
    public void BtnDefendDay39() => UI_MainMenu.BtnDefendDay(39);
    public void BtnDefendDay40() => UI_MainMenu.BtnDefendDay(40);
    public void BtnDefendDay41() => UI_MainMenu.BtnDefendDay(41);
    public void BtnDefendDay42() => UI_MainMenu.BtnDefendDay(42);
    public void BtnDefendDay43() => UI_MainMenu.BtnDefendDay(43);
    public void BtnDefendDay44() => UI_MainMenu.BtnDefendDay(44);
    public void BtnDefendDay45() => UI_MainMenu.BtnDefendDay(45);
    public void BtnDefendDay46() => UI_MainMenu.BtnDefendDay(46);
    public void BtnDefendDay47() => UI_MainMenu.BtnDefendDay(47);
    public void BtnDefendDay48() => UI_MainMenu.BtnDefendDay(48);
    public void BtnDefendDay49() => UI_MainMenu.BtnDefendDay(49);
    /// <summary>
    /// The last day with a method. A later day works without one; if one is added, it must also be
    /// appended to DayHandlers in day order, because Build looks nowhere else.
    /// </summary>
    public void BtnDefendDay50() => UI_MainMenu.BtnDefendDay(50);
}
