using Gunwall.App;

return GameCommandLine.Run(args, GameApp.Run);
