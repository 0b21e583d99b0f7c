namespace Gunwall.Runtime.Input;

/// <summary>An input script that cannot be used; the message names the file, the place and the reason.</summary>
public sealed class InputScriptException(string message, Exception? inner = null) : Exception(message, inner);
