using Hashyard.Playtest;

return args switch { ["shots", .. var rest] => ShotsCommand.Run(rest), ["renderer", .. var rest] => RendererCommand.Run(rest), _ => 2 };
