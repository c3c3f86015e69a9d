namespace Kerbside.Tests;

/// <summary>The tree that the tests were built from, for tests that read the code or the art as text.</summary>
static class SourceTree
{
    public static string Folder(string name)
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Kerbside.slnx")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests are not running from a source tree");
        }

        return Path.Combine(folder.FullName, name);
    }

    public static IEnumerable<(string File, string Text)> Files(string folder, string pattern) =>
        Directory.EnumerateFiles(Folder(folder), pattern, SearchOption.AllDirectories)
            .Select(file => (Path.GetRelativePath(Folder(""), file), File.ReadAllText(file)));
}
