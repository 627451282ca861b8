using Fendlewick.Playtest;

namespace Fendlewick.Tests;

/// <summary>A fresh application for one test. An error on its console fails the test, unless the test expects it.</summary>
public sealed partial class TestApp : HeadlessApp
{
    /// <summary>Launched, with an empty scene and an empty store.</summary>
    public static TestApp Empty()
    {
        var app = new TestApp();
        app.Launch();
        return app;
    }

    /// <summary>Checks that an error holding the text has been logged, and forgives all that do.</summary>
    public void ExpectError(string text) => Assert.True(
        Logs.RemoveAll(entry => entry.Level >= LogLevel.Error && entry.Text.Contains(text)) > 0, $"No error said \"{text}\".");

    public bool HasLogged(string text) => Logs.Exists(entry => entry.Text.Contains(text));

    public override void Dispose()
    {
        base.Dispose();
        if (Errors.ToList() is [var error, ..]) Assert.Fail($"The game logged an error: {error.Text}\n{error.StackTrace}");
    }
}
