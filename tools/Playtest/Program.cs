using Hashyard.Playtest;

return args switch
{
    ["check"] => CheckCommand.Run(),
    ["shots", .. var rest] => ShotsCommand.Run(rest),
    ["renderer", .. var rest] => RendererCommand.Run(rest),
    _ => Usage(),
};

static int Usage()
{
    Console.WriteLine("usage: check | shots DIR | renderer");
    return 2;
}
