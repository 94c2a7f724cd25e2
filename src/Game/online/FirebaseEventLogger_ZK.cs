/*
 * Turns milestones of play into named analytics events with a few text parameters. The Log methods
 * pass a name and, where needed, a lambda that builds the parameters; some go straight to Send,
 * others first through a check that lets them pass only at prestige level 1. Nothing is stored
 * here: level and player figures are read while the event is being sent, so it carries the values
 * in force at the call.
 */
using System.Globalization;

namespace Hashyard.Game;

/// <summary>Reports the player's milestones. Whether anything is kept is up to the analytics service and the consent.</summary>
public static class FirebaseEventLogger_ZK
{
    static BaseLevelData Level => GlobalGateway.Instance.Level;
    static PlayerStats Stats => GlobalGateway.Instance.GlobalData.playerStats;
    static (string, object?) SceneName => ("scene_name", Level.sceneName);

    /// <summary>
    /// Goes out at whatever prestige level, unlike the secret-room events, so it carries that level
    /// to tell the playthroughs apart.
    /// </summary>
    public static void LogLevelUp() =>
        Send("ZK_LevelUp", () => [SceneName, ("level", Level.level), ("prestige_level", Level.prestigeLevel)]);

    public static void LogSecretRoom() => SendInFirstPlaythrough("ZK_SecretRoom", () => [SceneName, ("level", Level.level)]);

    public static void LogSecretRoomReset() => SendInFirstPlaythrough("ZK_SecretRoomReset", () => [SceneName]);

    public static void LogFitnessStrength() => Send("ZK_Fitness_Strength", () => [("level", Stats.strengthLevel)]);

    public static void LogFitnessWorkSpeed() => Send("ZK_Fitness_WorkSpeed", () => [("level", Stats.workspeedLevel)]);

    public static void LogFitnessWalkSpeed() => Send("ZK_Fitness_WalkSpeed", () => [("level", Stats.walkSpeedLevel)]);

    public static void LogRareChest() => Send("ZK_RareChest", () => [SceneName]);

    public static void LogEpicChest() => Send("ZK_EpicChest", () => [SceneName]);

    public static void LogLegendaryChest() => Send("ZK_LegendaryChest", () => [SceneName]);

    public static void LogWalletOpen() => Send("WalletOpen");

    public static void LogSatornPurchase() => Send("ZK_SatornPurchase");

    public static void LogEmployeeUpgrade(int scriptableObjectID, int level) =>
        SendInFirstPlaythrough("ZK_EmployeeUpgrade", () => [SceneName, ("employee", scriptableObjectID), ("level", level)]);

    public static void LogStorageArea(int scriptableObjectID) =>
        SendInFirstPlaythrough("ZK_StorageArea", () => [SceneName, ("storage", scriptableObjectID)]);

    public static void LogPickupArea(int scriptableObjectID) =>
        Send("ZK_PickupArea", () => [SceneName, ("pickup", scriptableObjectID)]);

    public static void LogVehiclePurchase(int scriptableObjectID) =>
        SendInFirstPlaythrough("ZK_VehiclePurchase", () => [SceneName, ("vehicle", scriptableObjectID)]);

    public static void Log_zbd_linked() => Send("ZK_zbd_linked");

    public static void Log_zbd_registered() => Send("ZK_zbd_registered");

    public static void Log_InterstitialCalled() => Send("ZK_interstitial_called");

    public static void Log_InterstitialFinished() => Send("ZK_interstitial_finished");

    static void SendInFirstPlaythrough(string name, Func<(string, object?)[]> parameters)
    {
        // This test runs outside the try in Send, so it must cope with a missing gateway or level
        // itself: the chain then yields null, null == 1 is false, and the event is dropped.
        if (GlobalGateway.Existing?.CurrentBaseLevelData?.prestigeLevel == 1)
            Send(name, parameters);
    }

    /// <summary>
    /// The parameters come as a function so that they are read inside the try: if reading the level
    /// throws, the event is lost but the caller goes on.
    /// </summary>
    static void Send(string name, Func<(string Name, object? Value)[]>? parameters = null)
    {
        try
        {
            // Values go out as text in the invariant culture, so the device's language does not
            // change their format: a level of 12 becomes "12", and null becomes an empty string.
            Stage.Current.Get<IAnalytics>().LogEvent(name, Array.ConvertAll(parameters?.Invoke() ?? [],
                parameter => (parameter.Name, Convert.ToString(parameter.Value, CultureInfo.InvariantCulture) ?? "")));
        }
        catch (Exception)
        {
            // A lost event is no reason to interrupt the purchase or the level-up that it describes.
        }
    }
}
