namespace Fendlewick.Playtest;

/// <summary>Where a <see cref="ScreenSet"/> gets its applications and puts its pictures.</summary>
internal sealed class Album(string folder, string setName, (int Width, int Height) phoneSize)
{
    /// <summary>A launched application with an empty scene, in a window of the size asked for on the command line.</summary>
    public HeadlessApp Launch((int Width, int Height)? size = null, int seed = 1)
    {
        var app = new HeadlessApp { Draws = true, WindowSize = size ?? phoneSize, Seed = seed };
        app.Launch();
        return app;
    }

    public void Save(string name, HeadlessApp app)
    {
        Save(name, app.Capture(), $"{Drawing.List.Triangles} triangles, {Drawing.List.DrawCalls} calls");
        foreach (var error in app.Errors) Console.Error.WriteLine($"{error.Text}\n{error.StackTrace}");
        app.Logs.Clear();
    }

    /// <summary>Saves pictures of one size side by side, as one.</summary>
    public void SaveSheet(string name, IReadOnlyList<Texture> pictures, int columns)
    {
        var (width, height) = (pictures[0].Width, pictures[0].Height);
        var sheet = Texture.Paint(width * columns, height * ((pictures.Count + columns - 1) / columns), (x, y) =>
            pictures.ElementAtOrDefault(y / height * columns + x / width)?.GetPixel(x % width, y % height) ?? Color.White);
        Save(name, sheet, $"{pictures.Count} pictures");
    }

    private void Save(string name, Texture picture, string remark)
    {
        var path = Path.Combine(folder, $"{setName}-{name}.png");
        File.WriteAllBytes(path, Pictures.EncodePng(picture));
        Console.WriteLine($"{path} ({remark})");
    }
}
