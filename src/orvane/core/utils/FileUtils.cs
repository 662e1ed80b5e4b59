using System.Globalization;
using System.Text;

namespace OVCore.Utils;

/// <summary>Small text files, for developer tools.</summary>
public static class FileUtils
{
    /// <summary>The text of the file, or else of the same name with ".txt" added; empty when neither exists.</summary>
    public static string ReadTextFile(string sFileName)
    {
        if (new[] { sFileName, sFileName + ".txt" }.FirstOrDefault(App.Files.Exists) is not { } path)
            return "";
        using var reader = new StreamReader(new MemoryStream(App.Files.Read(path)));
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Writes a file in place of any other of that name, making its folder, as <see cref="FileSystemExtensions.Replace"/>
    /// does: never more than is read back. A failure is only logged.
    /// </summary>
    public static void CreateWriteTextFile(string sFilePath, string sFileName, string sTextContents)
    {
        try
        {
            App.Files.Replace(Path.Combine(sFilePath, sFileName), Encoding.UTF8.GetBytes(sTextContents));
        }
        catch (Exception failure) when (failure.IsFileFailure() || failure is ArgumentException)
        {
            Log.Exception(failure);
        }
    }

    /// <inheritdoc cref="CreateWriteTextFile(string, string, string)"/>
    public static void CreateWriteTextFile(string sFilePath, string sFileName, long number) =>
        CreateWriteTextFile(sFilePath, sFileName, number.ToString(CultureInfo.InvariantCulture));
}
