namespace Gunwall.Tests.Robustness;

/// <summary>A fresh folder for one sample, removed afterwards; everything a run writes stays inside it.</summary>
public sealed class ScratchFolder : IDisposable
{
    public ScratchFolder() => Path = Directory.CreateTempSubdirectory("gunwall-robust-").FullName;

    public string Path { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
