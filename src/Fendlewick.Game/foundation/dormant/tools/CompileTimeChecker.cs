/*
 * Rewrites a source file so that it holds the local time as text. The constructor does all the
 * work, and the running program keeps its old stamp until it is built again.
 */
using System.Globalization;

namespace Fendlewick.Game;

/// <summary>Making one stamps the present time into the source of <see cref="CurrentCompileTime"/>.</summary>
public sealed class CompileTimeChecker
{
    public const string ClassName = nameof(CurrentCompileTime);

    /// <summary>From the root of the repository.</summary>
    public const string SourcePath = $"src/Fendlewick.Game/foundation/dormant/tools/{ClassName}.cs";

    /// <summary>
    /// A relative path is resolved against the working directory, so the default needs the
    /// repository's root there.
    /// </summary>
    public CompileTimeChecker(string path = SourcePath)
    {
        var now = Time.LocalNow.ToString(CultureInfo.InvariantCulture);
        // The text stops at whole seconds, so a match means the same second.
        if (now == CurrentCompileTime.Time) return;
        try
        {
            AtomicFile.WriteText(path, $$"""
                // AUTO GENERATED FILE
                namespace Fendlewick.Game;

                public static class {{ClassName}}
                {
                    public static readonly string Time = "{{now}}";
                }

                """);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($" threw:\n{error}");
        }
    }
}
