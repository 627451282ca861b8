/*
 * Checks the file helpers, the log files and the XML storage on real files in the data folder of a
 * TestApp, which Dispose closes after each test. At builds paths inside that folder. Failures are
 * expected as a false or null result and, for missing files, also as a logged error.
 */
using Fendlewick.Game;
using Fendlewick.Game.KLUtils;

namespace Fendlewick.Tests;

public sealed class FileTests : IDisposable
{
    private readonly TestApp app = TestApp.Empty();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_file_in_the_way_is_replaced_whole_or_gets_a_copy_beside_it()
    {
        // The first text takes a.txt, and the next two find it in the way and become Copy (0) and
        // Copy (1).
        foreach (var text in (string[])["a long first text", "second", "third"])
        {
            IOUtilities.CreateDataAtPath(At("new/a.txt"), text, false);
        }
        // Shorter than the text it replaces, so a tail left over from the old content would show.
        IOUtilities.CreateDataAtPath(At("new/a.txt"), "short", overwrite: true);

        Assert.Equal(
            ["a - Copy (0).txt: second", "a - Copy (1).txt: third", "a.txt: short"],
            Directory.GetFiles(At("new")).Select(path => $"{Path.GetFileName(path)}: {File.ReadAllText(path)}")
                .Order(StringComparer.Ordinal));
        Assert.Equal(At("new") + Path.DirectorySeparatorChar, IOUtilities.GoBackAFolder(At("new/b/c"), 2));
    }

    [Fact]
    public void A_missing_file_is_reported_and_not_made()
    {
        Assert.False(IOUtilities.AppendToFileAtPath(At("none"), "text", create: false));
        Assert.False(IOUtilities.GetDataAtPath(At("none"), out string _));
        Assert.False(IOUtilities.DeleteDataAtPath(At("none")));

        // The read logs itself as GetDataFromPath, although the method called above is
        // GetDataAtPath.
        foreach (var routine in (string[])["AppendToFileAtPath", "GetDataFromPath", "DeleteDataAtPath"])
        {
            app.ExpectError($"FAILED - {routine}");
        }
    }

    [Fact]
    public void Threads_that_append_to_one_log_lose_no_line()
    {
        Parallel.For(0, 100, _ =>
            IOUtilities.AppendToLog(FileLogger.FileLoggerClassification.ERROR, At("log"), "oh", create: true));

        // Both ends of a line are checked, so lines that ran into each other would bring the count
        // below 100.
        var lines = File.ReadAllLines(At("log"));
        Assert.Equal(100, lines.Count(line => line.StartsWith("(ERROR) 2025-06-11 ") && line.EndsWith(" - oh")));
    }

    [Theory]
    [InlineData(23, true)]
    [InlineData(25, false)]
    public void Logs_are_kept_for_24_days(int age, bool isKept)
    {
        IOUtilities.CreateDataAtPath(FileLogger.LogPath, "line", overwrite: true);
        // The file's creation time is the real one, so its age is made by moving the app's clock
        // ahead of it.
        app.Clock.Now = File.GetCreationTimeUtc(FileLogger.LogPath).AddDays(age);

        FileLogger.ClearOldLogs();

        Assert.Equal(isKept, File.Exists(FileLogger.LogPath));
    }

    [Fact]
    public void An_object_that_cannot_be_written_leaves_the_old_file()
    {
        Assert.True(XmlSerializer.Serialize(new Note { Content = "kept" }, At("note.xml")));
        // The field is declared as object, so the unsuitable Version comes to light only during
        // serialization, when the old file must still be intact.
        Assert.False(XmlSerializer.Serialize(new Note { Content = new Version() }, At("note.xml")));

        Assert.Equal("kept", XmlSerializer.Deserialize<Note>(At("note.xml"))?.Content);
    }

    [Theory]
    [InlineData("no XML")]
    [InlineData("<Other />")]
    [InlineData("<!DOCTYPE Note [<!ENTITY e 'x'>]><Note />")]
    public void Foreign_xml_and_document_types_are_refused(string text)
    {
        // Three refusals: text that is no XML, a foreign root element, and a document type even
        // though its root is right.
        File.WriteAllText(At("note.xml"), text);
        Assert.Null(XmlSerializer.Deserialize<Note>(At("note.xml")));
    }

    private string At(string name) => Path.Combine(app.DataFolder, name);

    public sealed class Note
    {
        public object? Content;
    }
}
