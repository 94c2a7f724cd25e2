using Hashyard.Playtest;

return args is ["shots", .. var rest] ? ShotsCommand.Run(rest) : 2;
