namespace Gunwall.Runtime.Storage;

public sealed partial class CacheFile
{
    /// <summary>
    /// What the file holds when it can be trusted and read back, else made afresh and stored for the next start. The
    /// outcome says which for the log, e.g. "art read from PATH" or "art painted: the cache PATH was not used, as ...".
    /// </summary>
    /// <param name="read">Turns the stored bytes back into the value; throws <see cref="InvalidDataException"/> when they are not one.</param>
    /// <param name="made">How the outcome names making it, e.g. "painted".</param>
    public (T Value, string Outcome) ReadOrMake<T>(string what, Func<byte[], T> read, Func<T> make, Func<T, byte[]> toBytes, string made)
    {
        string why;
        if (TryRead(out why) is { } bytes)
        {
            try
            {
                return (read(bytes), $"{what} read from {Path}");
            }
            catch (InvalidDataException e)
            {
                why = e.Message;
            }
        }
        var value = make();
        string outcome = $"{what} {made}: the cache {Path} was not used, as {why}";
        return (value, TryWrite(toBytes(value), out string failure) ? outcome : $"{outcome}; it could not be stored ({failure})");
    }
}
