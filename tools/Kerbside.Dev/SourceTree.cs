namespace Kerbside.Dev;

/// <summary>The checkout that this tool was built from, for the commands that write into it.</summary>
static class SourceTree
{
    public static string PathOf(params string[] parts)
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Kerbside.slnx")))
            {
                return Path.Combine([folder.FullName, .. parts]);
            }
        }

        throw new DirectoryNotFoundException("This tool was not built inside a Kerbside checkout.");
    }
}
