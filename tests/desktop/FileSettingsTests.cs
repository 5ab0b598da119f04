using Vornedo.Desktop;

namespace Vornedo.Tests.Desktop;

public sealed class FileSettingsTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly RecordingLog log = RecordingLog.Install();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Saved_values_come_back_and_unsaved_ones_do_not()
    {
        var path = Path.Combine(folder.FullName, "new", "settings.json");
        var settings = new FileSettings(path);
        settings.Set("Difficoltà", "\"Français\"");
        settings.Set("numero_accessi", 4);
        settings.Save();
        settings.Set("lingua", "English");

        var reopened = new FileSettings(path);

        Assert.Equal("\"Français\"", reopened.GetString("Difficoltà"));
        Assert.Equal(4, reopened.GetInt("numero_accessi"));
        Assert.Empty(reopened.GetString("lingua"));
        Assert.Equal(("none", 0), (reopened.GetString("numero_accessi", "none"), reopened.GetInt("Difficoltà")));
        Assert.Equal([path], Directory.GetFiles(Path.GetDirectoryName(path)!));
        Assert.Empty(log.Entries);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"lingua\": \"Engl")]
    [InlineData("[1]")]
    [InlineData("{\"lingua\": \"English\", \"Grado\": null}")]
    [InlineData("{\"numero_accessi\": 1e99}")]
    public void A_damaged_file_is_set_aside(string content)
    {
        var path = Path.Combine(folder.FullName, "settings.json");
        File.WriteAllText(path, content);

        Assert.Empty(new FileSettings(path).GetString("lingua"));

        Assert.False(File.Exists(path));
        Assert.Equal(content, File.ReadAllText($"{path}.damaged"));
        Assert.StartsWith("error", Assert.Single(log.Entries));
    }

    [Fact]
    public void A_save_that_fails_is_logged_and_made_good_by_the_next()
    {
        var obstacle = Path.Combine(folder.FullName, "vornedo");
        var path = Path.Combine(obstacle, "settings.json");
        File.WriteAllText(obstacle, "a file where the folder should be");
        var settings = new FileSettings(path);
        settings.Set("lingua", "English");

        settings.Save();
        Assert.StartsWith("error", Assert.Single(log.Entries));

        File.Delete(obstacle);
        settings.Save();
        Assert.Equal("English", new FileSettings(path).GetString("lingua"));
    }
}
