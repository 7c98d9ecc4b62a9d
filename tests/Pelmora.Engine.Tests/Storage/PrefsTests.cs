/*
 * Checks that stored preferences survive from one host to the next, that saving swaps the file and
 * that a damaged file is put aside. Each test works in its own temporary folder, and a host
 * started on that folder reads the store file in it. Hosts are disposed within the tests, before
 * Dispose deletes the folder.
 */
using Pelmora.Engine.Storage;
using Pelmora.Harness;

namespace Pelmora.Engine.Tests.Storage;

public sealed class PrefsTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("pelmora-data-").FullName;

    string StoreFile => Path.Combine(folder, Prefs.FileName);

    [Fact]
    public void ValuesKeepTheirTypesAcrossRuns()
    {
        // Nothing calls Save here; disposing the host is what writes the values.
        using (new HeadlessHost(dataFolder: folder))
        {
            Prefs.SetInt("whole", -3);
            Prefs.SetFloat("number", 2);
            Prefs.SetString("text", "한글 \"x\"\n");
            Prefs.SetInt("gone", 1);
            Prefs.DeleteKey("gone");
        }

        using var host = new HeadlessHost(dataFolder: folder);
        Assert.Equal((-3, 2f, "한글 \"x\"\n"), (Prefs.GetInt("whole"), Prefs.GetFloat("number"), Prefs.GetString("text")));
        // The value 2 was stored as a float, so reading it as an int yields the fallback 7,
        // although it is whole.
        Assert.Equal(7, Prefs.GetInt("number", 7));
        Assert.False(Prefs.HasKey("gone"));
        Assert.Equal([StoreFile], Directory.GetFiles(folder));
    }

    [Fact]
    public void SavingReplacesTheFileInsteadOfWritingIntoIt()
    {
        using var host = new HeadlessHost(dataFolder: folder);
        Prefs.SetString("state", "old");
        Prefs.Save();
        // Sharing for deletion lets the file be replaced on Windows while this reader holds it
        // open. The reader keeps the old content only if a new file takes the name; writing in
        // place would show it "new".
        using var before = new StreamReader(new FileStream(StoreFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));

        Prefs.SetString("state", "new");
        Prefs.Save();

        Assert.Contains("old", before.ReadToEnd());
        Assert.Contains("new", File.ReadAllText(StoreFile));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{ \"sound\": 0, ")]
    [InlineData("{ \"sound\": 0, \"other\": null }")]
    public void ACorruptFileIsSetAside(string content)
    {
        // The file must be there before the host starts. In the last two cases sound is legible as
        // 0, yet the fallback 1 is expected: a damaged file is dropped as a whole.
        File.WriteAllText(StoreFile, content);

        using var host = new HeadlessHost(dataFolder: folder);

        Assert.Equal(1, Prefs.GetInt("sound", 1));
        Assert.Equal(content, File.ReadAllText(StoreFile + ".corrupt"));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
