/*
 * Checks that preferences survive restarts, kills, damaged files, a failing disk and a second
 * running copy. The constructor opens the static Preferences on a fresh temporary folder; a test
 * then changes values or tampers with save.dat, save.bak and save.tmp, and opening the folder
 * again stands for the next start of the game. Preferences is shared by the tests, so
 * Runtime.Reset runs before and after each one. The last test covers BoundedFile and needs only
 * the folder.
 */
using System.Diagnostics;

namespace Bedside.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public PreferencesTests()
    {
        Runtime.Reset();
        Assert.True(Preferences.Open(_folder.Path));
    }

    private string LogText => File.ReadAllText(_folder.File("bedside.log"));

    public void Dispose()
    {
        Runtime.Reset();
        _folder.Dispose();
    }

    [Fact]
    public void AnyTextAndIntegerSurviveARestart()
    {
        // Two unpaired surrogates and a NUL: plain UTF-8 encoding would replace the surrogates, so
        // text must be stored unit for unit, as a key and as a value.
        const string odd = "\ud800\0é\udfff\n";
        Preferences.SetString(odd, odd);
        Preferences.SetString("empty", "");
        Preferences.SetInt("number", int.MinValue);
        Preferences.SetInt("removed", 1);
        Preferences.Remove("removed");

        // Neither Save nor Close came before, so reopening must itself write what is pending
        // before it reads.
        Preferences.Open(_folder.Path);

        Assert.Equal(odd, Preferences.GetString(odd));
        Assert.Equal("", Preferences.GetString("empty", "absent"));
        Assert.Equal(int.MinValue, Preferences.GetInt("number"));
        Assert.False(Preferences.HasKey("removed"));
    }

    [Fact]
    public void AChangeReachesTheDiskWithoutBeingAskedTo()
    {
        Preferences.SetInt("day", 3);
        var waited = Stopwatch.StartNew();
        while (!File.Exists(_folder.File("save.dat")) && waited.Elapsed.TotalSeconds < 30)
        {
            Runtime.Step();
            Thread.Sleep(5);
        }

        // Only the file already on disk is carried over. Reopening the first folder would write
        // pending changes and so hide a missing automatic save.
        using var afterAKill = new TemporaryFolder();
        File.Copy(_folder.File("save.dat"), afterAKill.File("save.dat"));
        Preferences.Open(afterAKill.Path);
        Assert.Equal(3, Preferences.GetInt("day"));
        // This folder is deleted when the method returns, so Preferences must let go of it first.
        Preferences.Close();
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("truncated")]
    [InlineData("bit-flipped")]
    [InlineData("lying about a length")]
    public void ADamagedSaveIsSetAsideAndTheLastGoodCopyUsed(string damage)
    {
        SaveDaysOneAndTwo();
        var bytes = File.ReadAllBytes(_folder.File("save.dat"));
        // The last 32 bytes are the SHA-256 of all before them. Truncating by 5 leaves 27 of
        // those, and the flipped bit lies 4 bytes ahead of them, in the body. The false length of
        // -5 gets a matching checksum, so only the reader's own check of lengths can refuse it.
        byte[] damaged = damage switch
        {
            "emptied" => [],
            "truncated" => bytes[..^5],
            "lying about a length" => WithChecksum([.. bytes[..12], .. BitConverter.GetBytes(-5), .. bytes[16..^32]]),
            _ => [.. bytes[..^36], (byte)(bytes[^36] ^ 4), .. bytes[^35..]],
        };
        File.WriteAllBytes(_folder.File("save.dat"), damaged);

        Preferences.Open(_folder.Path);
        Assert.Equal(1, Preferences.GetInt("day"));
        Preferences.SetInt("day", 5);
        Preferences.Open(_folder.Path);

        Assert.Equal(5, Preferences.GetInt("day"));
        Assert.Equal(damaged, File.ReadAllBytes(_folder.File("save.dat.damaged1")));
        Assert.Single(LogText.Split('\n'), line => line.Contains("is damaged") && line.Contains("last good copy"));
    }

    // A file that another program wrote with a sound checksum and nonsense inside.
    private static byte[] WithChecksum(byte[] body) => [.. body, .. System.Security.Cryptography.SHA256.HashData(body)];

    [Fact]
    public void WithBothCopiesDamagedTheGameStartsAfreshAndKeepsBothAside()
    {
        SaveDaysOneAndTwo();
        File.WriteAllText(_folder.File("save.dat"), "BEDSIDE1 scrambled");
        File.WriteAllBytes(_folder.File("save.bak"), [.. File.ReadAllBytes(_folder.File("save.bak"))[..^1]]);

        Preferences.Open(_folder.Path);
        Assert.False(Preferences.HasKey("day"));
        Preferences.SetInt("day", 1);
        Preferences.Close();

        Assert.Equal("BEDSIDE1 scrambled", File.ReadAllText(_folder.File("save.dat.damaged1")));
        Assert.True(File.Exists(_folder.File("save.bak.damaged1")));
        Assert.Single(LogText.Split('\n'), line => line.Contains("is damaged") && line.Contains("Starting afresh"));
        Assert.True(Preferences.Open(_folder.Path));
        Assert.Equal(1, Preferences.GetInt("day"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKillInMidWriteLosesOnlyThatWrite(bool whileRenaming)
    {
        SaveDaysOneAndTwo();
        File.WriteAllText(_folder.File("save.tmp"), "BEDSIDE1 half a sa");
        // With save.dat moved over save.bak, day 2 exists only in save.bak, and the half-written
        // save.tmp must not be taken for a save. Otherwise save.dat still holds day 2.
        if (whileRenaming)
        {
            File.Move(_folder.File("save.dat"), _folder.File("save.bak"), overwrite: true);
        }

        Preferences.Open(_folder.Path);
        Assert.Equal(2, Preferences.GetInt("day"));
        Preferences.SetInt("day", 3);
        Preferences.Open(_folder.Path);
        Assert.Equal(3, Preferences.GetInt("day"));
    }

    [Fact]
    public void AFailingDiskIsLoggedOnceAndUsedAgainWhenItRecovers()
    {
        SaveDaysOneAndTwo();
        var good = File.ReadAllBytes(_folder.File("save.dat"));
        // Permissions do not stop an administrator; a folder in the file's place stops everyone.
        Directory.CreateDirectory(_folder.File("save.tmp"));
        Preferences.Open(_folder.Path);

        Preferences.SetInt("day", 9);
        Preferences.Save();
        Preferences.Save();
        Assert.Equal(good, File.ReadAllBytes(_folder.File("save.dat")));
        Assert.Single(LogText.Split('\n'), line => line.Contains("cannot be saved"));

        // The 9 that could not be written stayed in memory, so the next Open writes it once the
        // path is free.
        Directory.Delete(_folder.File("save.tmp"));
        Preferences.Open(_folder.Path);
        Assert.Equal(9, Preferences.GetInt("day"));
    }

    [Fact]
    public void AFolderThatCannotBeMadeStillLetsTheGameRun()
    {
        File.WriteAllText(_folder.File("plain"), "");
        // A folder cannot be made beneath a plain file, yet Open returns true and values live in
        // memory. False is the answer when another copy holds the folder.
        Assert.True(Preferences.Open(Path.Combine(_folder.File("plain"), "Bedside")));
        Preferences.SetInt("day", 4);
        Preferences.Save();
        Assert.Equal(4, Preferences.GetInt("day"));
    }

    [Fact]
    public void TwoCopiesNeverShareAFolder()
    {
        // FileShare.None fails while Preferences holds the lock file. Assert.Throws wants exactly
        // IOException, so a missing lock file, which throws a derived type, would fail the test
        // too.
        FileStream OtherCopy() => new(_folder.File("save.lock"), FileMode.Open, FileAccess.Read, FileShare.None);
        Assert.Throws<IOException>(OtherCopy);
        SaveDaysOneAndTwo();

        using (OtherCopy())
        {
            Assert.False(Preferences.Open(_folder.Path));
            Preferences.SetInt("day", 99);
            Preferences.Save();
        }

        Assert.True(Preferences.Open(_folder.Path));
        Assert.Equal(2, Preferences.GetInt("day"));
    }

    [Fact]
    public void NothingIsSavedAfterAFreeze()
    {
        Preferences.SetInt("cash", 500);
        Preferences.Clear();
        Preferences.Freeze();
        // Reopening writes pending changes in the other tests; after a freeze it must drop this
        // one.
        Preferences.SetInt("cash", 501);

        Preferences.Open(_folder.Path);
        Assert.False(Preferences.HasKey("cash"));
    }

    [Fact]
    public void ABoundedFileKeepsItsNewestLines()
    {
        var file = new BoundedFile(_folder.File("lines"), maxBytes: 100);
        // The text alone comes to 1,490 bytes, so the limit of 100 is passed many times over.
        for (var line = 0; line < 200; line++)
        {
            file.Append($"line {line}");
        }

        Assert.InRange(new FileInfo(_folder.File("lines")).Length, 1, 100);
        Assert.Equal("line 199", File.ReadLines(_folder.File("lines")).Last());
    }

    /// <summary>
    /// Leaves day 2 in save.dat and day 1 in save.bak, since each write keeps the one before it.
    /// Close also releases the folder's lock, so a caller may alter the files or take the lock.
    /// </summary>
    private static void SaveDaysOneAndTwo()
    {
        Preferences.SetInt("day", 1);
        Preferences.Save();
        Preferences.SetInt("day", 2);
        Preferences.Close();
    }
}
