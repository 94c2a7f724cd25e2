/*
 * Builds the floor pads where the player can take a rewarded offer, with a cash machine behind
 * each money pad. Zone makes what the offers share, a pad with its trigger, sign and panel, and
 * hands the panel and the marker back. Its caller then adds a model and the component that runs
 * the offer; that component takes both, so Zone has to run first. CashMachine does this for money,
 * and JetPackZone for the jet pack.
 */
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>The spots in the world that make a rewarded offer.</summary>
public static class RewardZones
{
    /// <summary>
    /// Width and depth of both the drawn pad and its trigger, so that the two agree; the jet-pack
    /// ring, 1.04 across its halo, has to fit inside.
    /// </summary>
    const float Side = 1.3f;

    static readonly Mesh Pad = FloorMarks.Pad(Side, Side, Purple);

    /// <summary>It faces +z.</summary>
    static readonly Mesh Cabinet = new MeshBuilder()
        .Box(Vector3.Zero, new(0.86f, 0.9f, 0.6f), Indigo, bevel: 0.05f)
        .Box(new(0, 0.85f, -0.08f), new(0.86f, 0.8f, 0.44f), Snow, bevel: 0.05f)
        .Box(new(0, 1.6f, -0.02f), new(0.94f, 0.22f, 0.6f), Green.Glowing(0.4f), bevel: 0.05f)
        .Box(new(0, 1.08f, 0.13f), new(0.62f, 0.42f, 0.04f), Navy, bevel: 0.015f)
        .Box(new(0, 1.13f, 0.145f), new(0.52f, 0.32f, 0.02f), NeonCyan.Glowing(0.7f))
        .Repeat(3, new(0.13f, 0, 0), (keys, _) => keys.Box(new(-0.25f, 0.9f, 0.22f), new(0.09f, 0.03f, 0.1f), Snow))
        .Box(new(0.22f, 0.9f, 0.22f), new(0.16f, 0.03f, 0.1f), Green)
        .Box(new(0, 0.56f, 0.29f), new(0.5f, 0.1f, 0.04f), Charcoal)
        .Box(new(0, 0.59f, 0.34f), new(0.34f, 0.02f, 0.14f), Green.Lighter(0.3f))
        .Build();

    static readonly ParticleEffect Notes = new(Bursts.Banknote, Color.White)
    { Burst = 24, Lifetime = (2.5f, 2.5f), Speed = (3, 6), Spread = (0, 60), Size = (0.8f, 1), Drag = 2, Spin = 400 };

    /// <summary>Each machine stands on the -z side of its pad, facing the camera.</summary>
    public static SceneObject CashMachines(Hud hud, IEnumerable<Vector3> pads) =>
        Node("CashMachines").Child(pads.Select(at => CashMachine(hud, at)));

    static SceneObject CashMachine(Hud hud, Vector3 at)
    {
        var zone = Zone("MoneyZone", at, hud.MoneyIcon, "Term/Zone/Withdraw", out var panel, out var marker);
        // The solid is 0.6 deep around z = -1.05, so its front lies at -0.75, just behind the
        // pad's edge at -0.65. Moved nearer, it would keep the player off part of the pad.
        var machine = Cabinet.Model("CashMachine").At(0, 0, -1.05f)
            .Solid(new(0.86f, 1.8f, 0.6f), new(0, 0.9f, 0))
            .Child(Notes.Emitter(out var notes).At(0, 0.7f, 0.4f));
        // The first location has its own rules component; the others share the L2S one. Both take
        // the same three parts.
        return zone.Child(machine).Add(hud.Location == SceneState.Level1Scene
            ? new AdInteractiveAreaUI { canvasAdUI = panel, marker = marker, dropMoneyParticle = notes }
            : new AdInteractiveAreaUI_L2S { canvasAdUI = panel, marker = marker, dropMoneyParticle = notes });
    }

    /// <summary>A pad with its sign and panel, complete but for the <see cref="RewardZone"/>.</summary>
    /// <param name="more">Shown on the panel below the offer's button.</param>
    public static SceneObject Zone(string name, Vector3 at, Sprite icon, string action, out RewardZonePanel panel, out SceneObject marker,
        params IEnumerable<SceneObject> more)
    {
        var card = Ui.WorldPanel("Offer", Ui.Card([
                Ui.Text(out var reward, "", Styles.Huge).OneLine(),
                Ui.Button(Tone.Purple, Ui.Picture(Icons.Reward, 28), Ui.Text(action, Styles.Strong.Sized(20).On(Tone.Purple)).OneLine())
                    .Named($"Take{name}").Bind(out Button button), .. more]))
            .Switched(out var canvas).With<Canvas>(own => own.Order = Popups.AboveBubbles).KeptClearOfHud()
            .Add(new RewardZonePanel { canvas = canvas, button = button, rewardText = reward }, out panel);
        marker = Pad.Model("Marker").Child(Ui.FloorSign("Sign", yaw: 135, Ui.Picture(icon, 80)).At(0, 0.04f, 0));
        // Centred one unit up and two high, the trigger reaches from the ground to y = 2.
        return Node(name).At(at).PadTrigger(new(Side, 2, Side), Vector3.UnitY, pad: new(Side, Side)).Child(marker, card);
    }
}
