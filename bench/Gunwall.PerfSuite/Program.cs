using Gunwall.PerfSuite;

// The performance suite: the game against raw baselines in the same session, and the ratios that matter.
//   dotnet run -c Release --project bench/Gunwall.PerfSuite [-- --parts headless,rays,window,startup,tour,tour-window --runs 3]
// Window parts run under xvfb-run when there is no display.
if (args.Length >= 1 && args[0] == "--child") return Children.Run(args[1..]);
var options = SuiteOptions.Parse(args);
if (options is null)
{
    Console.Error.WriteLine("usage: Gunwall.PerfSuite [--parts headless,rays,window,startup,tour,tour-window] [--runs N] [--frames N] [--game DIR: a build folder or a packed one]");
    return 2;
}
if (options.NeedsWindow && Environment.GetEnvironmentVariable("DISPLAY") is null or "")
    return Processes.UnderXvfb(args);
return new Suite(options).Run();
