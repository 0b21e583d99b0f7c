using Gunwall.App;

// The built-in content is read while the command line's parser is still being compiled: see ContentInAdvance.
var content = new ContentInAdvance();
return GameCommandLine.Run(args, options => GameApp.Run(options, content));
