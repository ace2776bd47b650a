/*
 * Checks how the record is written to disk, how damage to it is found and survived, and how it is
 * packed for the cloud. SaveFile writes and loads one path, keeps the previous save as a backup
 * and sets damaged files aside. The tests reach these cases by writing twice, spoiling files by
 * hand or passing a FailingFileSystem. Each test has a temporary folder of its own, which Dispose
 * removes.
 */
using System.Formats.Nrbf;
using System.Globalization;
using System.Text.Json;
using Tarquel.Game;

namespace Tarquel.Tests;

public sealed class SaveFileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private string SavePath => _folder.PathOf("data2.json");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void TheSaveKeepsItsMembersAndTheirOrderInAnyLocale()
    {
        var usual = CultureInfo.CurrentCulture;
        var commas = (CultureInfo)usual.Clone();
        commas.NumberFormat.NumberDecimalSeparator = ",";
        // A locale with a decimal comma would turn 1.5 into 1,5 and break the JSON if numbers were
        // written with the current culture.
        CultureInfo.CurrentCulture = commas;
        string text = Json.Write(new PlayerPref_Player { dataVersion = 1.5f });
        CultureInfo.CurrentCulture = usual;

        using var save = JsonDocument.Parse(text);
        string[] members = [.. save.RootElement.EnumerateObject().Select(member => member.Name)];
        // The count and the names at both ends pin the layout, so a member added to the record
        // must be reflected here.
        Assert.Equal(239, members.Length);
        Assert.Equal(["isUnlimitedEnergy", "isCodeRedeemed", "heroesOnField"], members[..3]);
        Assert.Equal(["isDailyPackRewardClaimed", "dailyPackResetTimer"], members[^2..]);
        Assert.Contains("\"googlePlayID\":\"\",\"dataVersion\":1.5,", text);
    }

    [Fact]
    public void WhicheverOperationFailsTheOldSaveOrTheNewOneIsFound()
    {
        // Fails the first operation of a save, then the second, and so on. Each round restores the
        // old save on the real disk, and the loop ends when the chosen number is beyond the last
        // operation and the save succeeds.
        for (int failing = 0; ; failing++)
        {
            Save("old");
            var files = new FailingFileSystem(operation => operation == failing);

            bool saved = new SaveFile(files, SavePath).Write(Named("new"));

            Assert.Equal(!files.HasFailed, saved);
            // After a failure the old save must still be readable under its usual name, without
            // help from the backup.
            Assert.Equal(saved ? "new" : "old", PlayerPref_Player.FromSave(File.ReadAllText(SavePath)).playerName);
            if (saved)
            {
                // Shows that at least three different failures were tried before the success.
                Assert.True(failing > 2);
                return;
            }
        }
    }

    [Fact]
    public void EverySwapIsFollowedBySyncingItsFolder()
    {
        var files = new FailingFileSystem(_ => false);
        var file = new SaveFile(files, SavePath);

        Assert.True(file.Write(Named("first")) && file.Write(Named("second")));

        string folder = Path.GetFileName(_folder.Path);
        // The first write has nothing to replace and moves its file into place; the second
        // replaces it. The sync comes after the swap in both.
        Assert.Equal(["move to data2.json", $"sync {folder}", "replace data2.json", $"sync {folder}"], files.Renames);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"playerName\":\"cut\",\"level\":")]
    [InlineData("\0\0\0\0\0\0")]
    [InlineData("{\"playerName\":\"half\",\"day\":\"ten\"}")]
    [InlineData("{\"playerResources\":null}")]
    [InlineData("[1]")]
    [InlineData("{}")]
    [InlineData("{\"BGM\":0,\"SFX\":1,\"Notif\":0}")]
    [InlineData("{\"save\":{\"dataVersion\":3,\"level\":9,\"playerResources\":[1,2,3,4,5]}}")]
    [InlineData("{\"dataVersion\":3,\"level\":9,\"playerResources\":[1,2,3,4,5],\"experience\":\"Infinity\"}")]
    [InlineData("{\"dataVersion\":3,\"level\":9,\"playerResources\":[1,2,3,4,5],\"towerHp\":\"NaN\"}")]
    [InlineData("{\"dataVersion\":\"NaN\",\"level\":9,\"playerResources\":[1,2,3,4,5]}")]
    [InlineData("{\"dataVersion\":3,\"level\":9,\"playerResources\":[1,2,3,4,5],\"heroHp\":[1,2,\"-Infinity\",4,5,6]}")]
    [InlineData("{\"dataVersion\":3,\"level\":9,\"playerResources\":[-1,2,3,4,5]}")]
    [InlineData("{\"dataVersion\":3,\"level\":9,\"playerResources\":[1,2,3,4,5],\"heroEquipSlot2\":[0,1000000000,0,0,0,0]}")]
    [InlineData("{\"dataVersion\":3,\"level\":9,\"playerResources\":[1,2,3,4,5],\"heroSlotUpgrades3\":[0,0,2147483647,0,0,0]}")]
    [InlineData("{\"dataVersion\":3,\"level\":9,\"playerResources\":[1,2,3,4,5],\"normalHuntingHero\":[100,7,100,100,100,100,100,100,100,100]}")]
    [InlineData("{\"dataVersion\":3,\"level\":9,\"playerResources\":[1,2,3,4,5],\"heroAtkSpeed\":[1,2,-3e38,4,5,6]}")]
    public void ADamagedSaveIsSetAsideAndTheLastGoodOneLoads(string damage)
    {
        // Two saves are needed: the second turns "good" into the backup, which is what the load
        // falls back on.
        Save("good");
        Save("newest");
        File.WriteAllText(SavePath, damage);
        var file = new SaveFile(DiskFileSystem.Instance, SavePath);

        Assert.Equal("good", file.Load()?.playerName);
        Assert.True(file.FoundDamage);

        File.WriteAllText(SavePath, "damaged again");
        File.WriteAllText(file.BackupPath, "and this too");
        // With both files damaged there is nothing to load, but a new save can still be written
        // since the damaged ones were moved out of its way.
        Assert.Null(file.Load());
        Assert.True(file.Write(Named("fresh")));
        Assert.Equal(damage, File.ReadAllText(_folder.PathOf("data2.damaged-1.json")));
        // The three are the first damage, the second one and the spoiled backup; numbering keeps a
        // later one from overwriting an earlier one.
        Assert.Equal(3, Directory.GetFiles(_folder.Path, "*.damaged-*").Length);
    }

    [Fact]
    public void ASaveThatCanBeNeitherReadNorMovedIsNotWrittenOver()
    {
        Save("precious");
        // Operations 0 and 1 are the read and the attempt to set the file aside. Later ones would
        // succeed, so the false below is SaveFile's refusal and not another disk error.
        var file = new SaveFile(new FailingFileSystem(operation => operation < 2), SavePath);

        Assert.Null(file.Load());

        Assert.False(file.Write(Named("fresh")));
        Assert.Contains("precious", File.ReadAllText(SavePath));
    }

    [Fact]
    public void ANameLongerThanTheNameFieldTakesIsCutToIt()
    {
        string text = Json.Write(new PlayerPref_Player { playerName = "Ária👩‍👩‍👧" + new string('x', 1 << 20) });

        // The family emoji consists of several joined code points and must not be cut apart; of
        // the million x's seven remain.
        Assert.Equal("Ária👩‍👩‍👧xxxxxxx", PlayerPref_Player.FromSave(text).playerName);
    }

    [Fact]
    public void ShortListsAreFilledUpAsANewPlayerHasThem()
    {
        var record = PlayerPref_Player.FromSave(
            """{"dataVersion":1,"level":1,"playerResources":[0,0,0,0,0],"normalTask0Stars":[true],"playerSkillSlots":[3],"gamePlayTutorials":[true]}""");

        // The missing stars are filled in as false, so the total stays at the one that was saved.
        Assert.Equal(200, record.normalTask0Stars.Length);
        Assert.Equal(1, record.GetStars(0));
        Assert.Equal([3, 35, 35, 35, 35], record.playerSkillSlots);
        Assert.Equal([true, false, false, false, false, false, false], record.gamePlayTutorials);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(43)]
    [InlineData(20000)]
    public void TheCloudBlobIsAStandardObjectStream(int characters)
    {
        string text = new('火', characters);
        // Zeros after the end must not disturb either reader.
        byte[] padded = [.. CloudBlob.Write(text), 0, 0, 0];

        // The platform's own decoder judges the format, independently of CloudBlob.TryRead.
        var record = NrbfDecoder.Decode(new MemoryStream(padded));

        Assert.Equal(text, Assert.IsType<PrimitiveTypeRecord<string>>(record, exactMatch: false).Value);
        Assert.True(CloudBlob.TryRead(padded, out string? read));
        Assert.Equal(text, read);
    }

    [Fact]
    public void ADamagedBlobIsRefused()
    {
        byte[] good = CloudBlob.Write("{}");
        byte[] opening = good[..22];
        byte[][] damaged =
        [
            .. Enumerable.Range(0, good.Length).Select(length => good[..length]),
            new byte[64],
            [.. opening, 0xFF, 0xFF, 0xFF, 0xFF, 0x07, 0x0B],
            [.. opening, 0xFF, 0xFF, 0xFF, 0xFF, 0x0F, 0x0B],
            [.. opening, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0x0B],
            [.. opening, 1, 0xC3, 0x0B],
        ];

        Assert.All(damaged, blob => Assert.False(CloudBlob.TryRead(blob, out _)));
    }

    private static PlayerPref_Player Named(string name) => new() { playerName = name };

    /// <summary>
    /// Writes through the real disk and asserts success, so a failed preparation is not mistaken
    /// for the behaviour under test.
    /// </summary>
    private void Save(string name) => Assert.True(new SaveFile(DiskFileSystem.Instance, SavePath).Write(Named(name)));
}
