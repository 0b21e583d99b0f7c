/*
 * Exits with the code Run returns, once start is disposed.
 */
using Gunwall.App;

using var start = StartInAdvance.Begin(args);
return start.Run();
