namespace Gunwall.Tests.Play;

/// <summary>A fresh content folder per test, removed afterwards.</summary>
public sealed class ContentFolder : IDisposable
{
    public ContentFolder() => Path = Directory.CreateTempSubdirectory("gunwall-content-").FullName;

    public string Path { get; }

    public string Write(string name, string text)
    {
        string file = System.IO.Path.Combine(Path, name);
        File.WriteAllText(file, text);
        return file;
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
            // Left for the OS to clean; not worth failing a test over.
        }
    }
}
