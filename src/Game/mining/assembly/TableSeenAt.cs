namespace Hashyard.Game;

/// <summary>Passes the hooks of <see cref="TableSystem.seenAt"/>, on a child of the table, to the table.</summary>
public sealed class TableSeenAt : Component
{
    TableSystem Table => field ??= Owner.Parent!.Require<TableSystem>();

    protected override void OnTriggerEnter(SceneObject other) => Table.ViewEntered();

    protected override void OnTriggerStay(SceneObject other) => Table.ViewStay();

    protected override void OnTriggerExit(SceneObject other) => Table.ViewExited();
}

/// <summary>Passes the hooks of the finished miners' pallet, on a child of the player's table, to the table.</summary>
public sealed class TableTray : Component
{
    TableSystem Table => field ??= Owner.Parent!.Require<TableSystem>();

    protected override void OnTriggerEnter(SceneObject other) => Table.TrayEntered();

    protected override void OnTriggerStay(SceneObject other) => Table.TrayStay();

    protected override void OnTriggerExit(SceneObject other) => Table.TrayExited();
}
