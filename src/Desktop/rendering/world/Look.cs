namespace Hashyard.Desktop;

/// <summary>What every kept pixel depends on, apart from the things it shows.</summary>
readonly record struct Look(Projection Projection, Projection Sun, Lighting Lighting, bool AntiAliasing, bool PostProcessing);
