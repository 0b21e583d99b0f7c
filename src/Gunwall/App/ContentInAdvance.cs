namespace Gunwall.App;

/// <summary>
/// The built-in content, read and checked from the process's first moment on, while the command line is parsed and
/// the window opens: reading it costs more than anything else before the window, most of it the first use of the JSON
/// reader. A run that names a content folder reads that instead (the reader by then warmed up).
/// </summary>
public sealed class ContentInAdvance
{
    readonly Task<GameContent> builtIn = Task.Run(() => GameContent.Load(null));

    /// <summary>The content for a run, read once: the built-in content already on its way, or the folder's.</summary>
    public Task<GameContent> For(string? contentDirectory) =>
        contentDirectory is null ? builtIn : Task.Run(() => GameContent.Load(contentDirectory));
}
