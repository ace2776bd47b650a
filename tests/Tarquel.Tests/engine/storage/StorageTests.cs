/*
 * Checks JSON overwriting, stored settings, the lock on a data folder and the log file. The tests
 * that need files use a temporary folder made for each test and disposed after it, and they read
 * results through a newly opened object or straight from disk.
 */
using System.Text.Json;

namespace Tarquel.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void OverwritingChangesOnlyNamedFieldsAndAllOrNoneOfThem()
    {
        var sample = new Sample();

        Json.Overwrite("""{"list": [7], "unknown": 1, "Property": 9}""", sample);
        // The value for zeta is valid and comes before the faulty list, so zeta would end as 5 if
        // fields were set one by one while reading.
        Assert.ThrowsAny<JsonException>(() => Json.Overwrite("""{"zeta": 5, "list": ["x"]}""", sample));

        Assert.Equal("""{"zeta":0.5,"alpha":"火","list":[7]}""", Json.Write(sample));
        Assert.Equal(0, sample.Property);
    }

    [Fact]
    public void SettingsSurviveARestartAndADamagedFileOnlyResetsThem()
    {
        var reports = new List<string>();
        // Each call makes a new object on the same path, so a value must come from the file, as
        // after a restart.
        StoredSettings Open() => new(DiskFileSystem.Instance, _folder.PathOf("settings.json"), reports.Add);

        Open().SetInt("BGM", 1);
        Assert.Equal(1, Open().GetInt("BGM"));

        File.WriteAllText(_folder.PathOf("settings.json"), "{\"BGM\":");
        Assert.Equal(0, Open().GetInt("BGM"));
        Assert.Single(reports);
    }

    [Fact]
    public void ASecondCopyIsRefusedUntilTheFirstCloses()
    {
        using (DataFolder.Open(_folder.Path))
            Assert.Contains("Another copy", Assert.Throws<DataFolderException>(() => DataFolder.Open(_folder.Path)).Message);

        DataFolder.Open(_folder.Path).Dispose();
    }

    [Fact]
    public void TheLogStaysBoundedAndKeepsTheNewestLines()
    {
        using (var log = new LogFile(_folder.PathOf("log.txt"), maxBytes: 100))
        {
            for (int line = 0; line < 200; line++)
                log.Write($"line {line}");
        }

        // Adds up all files in the folder, which together may reach twice maxBytes. The log is
        // disposed before this, so its last lines are on disk.
        Assert.InRange(Directory.GetFiles(_folder.Path).Sum(file => new FileInfo(file).Length), 1, 200);
        Assert.Equal("line 199", File.ReadLines(_folder.PathOf("log.txt")).Last());
    }

    private sealed class Sample
    {
        public float zeta = 0.5f;
        public string alpha = "火";
        public List<int> list = [1, 2];

        public int Property { get; set; }
    }
}
