/*
 * Hands the words after a command's name to that command, whose result becomes the exit code.
 */
using Hashyard.Playtest;

// Without a rest pattern, check and sound match only alone: "check x" prints the usage.
return args switch
{
    ["check"] => CheckCommand.Run(),
    ["play", .. var rest] => PlayCommand.Run(rest),
    ["shots", .. var rest] => ShotsCommand.Run(rest),
    ["renderer", .. var rest] => RendererCommand.Run(rest),
    ["sound"] => SoundCommand.Run(),
    ["soak", .. var rest] => SoakCommand.Run(rest),
    ["bench", .. var rest] => BenchCommand.Run(rest),
    _ => Usage(),
};

static int Usage()
{
    Console.WriteLine("usage: check | play N | shots DIR | renderer | sound | soak | bench");
    return 2;
}
