using System.Text;

namespace Kerbside.Platform.Storage;

/// <summary>Files of a data folder read and written as UTF-8 text.</summary>
public static class DataFolderText
{
    public static string ReadText(this IDataFolder folder, string name) => Encoding.UTF8.GetString(folder.Read(name));

    public static void WriteText(this IDataFolder folder, string name, string text) =>
        folder.Write(name, Encoding.UTF8.GetBytes(text));
}
