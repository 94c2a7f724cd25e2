/*
 * Gives each sound a constant named after its use in the game, so that callers never spell out the
 * underlying string. Many strings describe the recording instead, so a value may seem unrelated to
 * its constant. Spelling, capitals, spaces and suffixes vary from one string to the next and have
 * to be kept exactly. The class holds only compile-time constants: it has no state and needs no
 * set-up, but another assembly that uses a value must be rebuilt when that value changes.
 */
namespace Hashyard.Game;

/// <summary>The names of the game's sounds. The content check proves that each has something to play.</summary>
public static class Sounds
{
    // Interface
    public const string Click = "UI_Click_Smooth_mono";
    public const string PanelClick = "ui_menu_button_click_19";
    public const string Error = "ui_menu_button_error_01";
    /// <summary>
    /// This name and the next two differ only in the bracketed number, 2, 3 and 4, so a wrong digit
    /// can still be a valid name and select another sound.
    /// </summary>
    public const string Purchase = "Item Purchase (2)";
    public const string AreaPaid = "Item Purchase (3)";
    public const string Finished = "Item Purchase (4)";
    public const string Appear = "UI_Animate_Zap_Bright_Appear_stereo";
    public const string Disappear = "UI_Animate_Zap_Bright_Disappear_stereo";
    public const string Beep = "LOFI_Beep_02_mono";
    public const string Pop = "ui_menu_popup_01";
    public const string RowPop = "ui_menu_popup_03";
    public const string Bubble = "bubble_effect_04";
    public const string TextScroll = "ui_text_appear_scroll_effect_01";
    /// <summary>
    /// Opening and closing share a stem and differ in the last digit: 01 opens and 02 closes.
    /// </summary>
    public const string PopupOpen = "whoosh_low_deep_soft_01";
    public const string PopupClose = "whoosh_low_deep_soft_02";
    public const string CameraWhoosh = "WHOOSH_Air_Blade_RR3_mono";
    /// <summary>
    /// The string names a fan loop; the constant says what it is used for.
    /// </summary>
    public const string Filling = "background_air_vent_fan_loop_03";
    public const string PhoneVibrating = "PhoneVibrating";
    public const string Clasp = "CLASP_Plastic_Open_stereo";

    // Rewards
    public const string CoinPickUp = "coin_bag_ring_gemstone_item_15";
    public const string CoinCredited = "coin_bag_ring_gemstone_item_01";
    /// <summary>
    /// A snow recording by name, used here for banknotes.
    /// </summary>
    public const string Banknote = "MOVEMENT_Snow_RR2_mono";
    public const string Star = "collect_item_12";
    public const string Collect = "collect_item_22";
    public const string Upgrade = "collect_item_25";
    public const string BoostRemoved = "BoostRemoved";
    public const string TaskReward = "happy_collect_item_01";
    public const string Applause = "AUDIENCE_Claps_and_Cheers_03_stereo";
    public const string Firework = "Firework (1)";
    public const string DrumRoll = "Drum Roll 3";
    public const string Padlock = "LOCK_Metal_Padlock_Unlock_Pop_02_mono";
    public const string ChestRattle = "foley_combat_fight_grab_throw_06";
    public const string Shimmer = "unsheathe_sword_with_ringout";
    public const string Punch = "punch_grit_wet_impact_04";
    public const string ClimbingBells = "MAGIC_SPELL_Attacking_Climbing_Bells_stereo";
    public const string Magic = "healing_magic_spell_02";
    /// <summary>
    /// Shares its stem with Magic but ends in CUSTOM instead of a number, so the two are separate
    /// sounds.
    /// </summary>
    public const string MagicShort = "healing_magic_spell_CUSTOM";
    public const string CardAdd = "card_add2";
    public const string CardFlying = "card_flying";
    public const string CardReadyToMerge = "card_readyToMerge";
    public const string CardMergeStart = "card_mergeStart";
    /// <summary>
    /// Like CardAdd, this string ends in a 2 that the constant's name does not show.
    /// </summary>
    public const string CardScale = "card_scale2";
    public const string SatoshiReward = "satoshiReward";
    public const string SatoshiCollected = "satoshiCollected";

    // People and their work
    public const string Footstep = "FOOTSTEP_Asphalt_Trainers_Walk_Slow_RR1_mono";
    public const string Impact = "IMPACT_Stone_Deep_mono";
    public const string Grab = "foley_object_grab_pickup_02";
    public const string Saw = "Saw";
    public const string Hammer = "Hammer";
    public const string Drill = "Drill";
    public const string Sweep = "CLEAN_Brush_Asphalt_RR1_mono";
    public const string Drink = "DRINK_Surple_mono";
    public const string Discard = "WASTE_BIN_Crumbled_Cardboard_Throw_mono";
    /// <summary>
    /// Two constants in one declaration; both are public and const.
    /// </summary>
    public const string Toot = "fart_short", LongToot = "fart_long";
    public const string JetPack = "fart_squirt_02";
    public const string MaleVoice = "voice_silly_male";
    public const string FemaleVoice = "voice_silly_female";
    public const string MaleLevelUp = "Male_LevelUp";
    public const string FemaleLevelUp = "Female_LevelUp";
    /// <summary>
    /// The digit in each speaker's name matches the one that ends its string, from 1 to 4; keep
    /// them in step, or a line is spoken in the wrong voice.
    /// </summary>
    public const string Speaker1 = "Male_Tutorial_Voice_1";
    public const string Speaker2 = "Male_Tutorial_Voice_2";
    public const string Speaker3 = "Male_Tutorial_Voice_3";
    public const string Speaker4 = "Male_Tutorial_Voice_4";

    // Machines, doors and places
    public const string MinerFans = "MinerFans";
    public const string MinerFire = "MinerFire";
    /// <summary>
    /// A steam train loop by name, used for the coffee machine.
    /// </summary>
    public const string CoffeeMachine = "TRAIN_Steam_Train_Idle_02_loop_mono";
    public const string Unlock = "KEY_Unlocking_Metal_Door_mono";
    public const string DoorOpen = "DOOR_Indoor_Wood_Open_stereo";
    public const string DoorClose = "DOOR_Indoor_Wood_Close_stereo";
    /// <summary>
    /// The same string as CameraWhoosh with _DOORS added, which keeps the door's sound a separate
    /// entry from the camera's.
    /// </summary>
    public const string SlidingDoor = "WHOOSH_Air_Blade_RR3_mono_DOORS";
    public const string FridgeOpen = "DOOR_Fridge_Open_stereo";
    public const string FridgeClose = "DOOR_Fridge_Close_stereo";
    public const string FreezerOpen = "DOOR_Freezer_Open_01_mono";
    public const string GateClank = "GATE_Metal_Close_02_stereo";
    public const string GateRoll = "GATE_Metal_Open_02_Mid_stereo";
    /// <summary>
    /// Differs from GateRoll only in the L3S ending, so dropping the suffix would select the other
    /// gate's sound.
    /// </summary>
    public const string GateSwing = "GATE_Metal_Open_02_Mid_stereo_L3S";
    public const string PlateScanner = "plateScanner";
    public const string ElevatorStart = "ELEVATOR_Motor_Start";
    public const string ElevatorStop = "ELEVATOR_Arrival_Bell";
    /// <summary>
    /// The numbers run against the order of use: opening takes 3 and closing takes 2.
    /// </summary>
    public const string CarDoorOpen = "Car Door (3)";
    public const string CarDoorClose = "Car Door (2)";
    public const string ThiefEngine = "CAR_ENGINE_Thief";
    public const string RockClick = "rockClick";
    public const string RockReset = "rockReset";
    public const string Splash = "bridgeWaterSpawn";
    public const string Waves = "beach_waves_ocean_water_soft_loop_01";

    // Vehicles
    public const string BicycleBell = "BicycleBell";
    public const string BicycleChain = "BicycleChain";
    /// <summary>
    /// The scooter, car and van each have a start sound and a separate engine sound, while the
    /// bicycle has a bell and a chain.
    /// </summary>
    public const string ScooterStart = "ScooterStart";
    public const string ScooterEngine = "ScooterEngine";
    public const string CarStart = "CarStart";
    public const string CarEngine = "CarEngine";
    public const string VanStart = "VanStart";
    public const string VanEngine = "VanEngine";

    // Music
    public const string CharacterMusic = "charSceneAudioN";
    public const string MapMusic = "Map LOOP";
    public const string HomeMusic = "Casual Level LOOP";
    /// <summary>
    /// The strings of the music tracks do not name the places they belong to, so go by the constant
    /// when choosing one.
    /// </summary>
    public const string WarehouseMusic = "Pizz Menu LOOP";
    public const string HillMusic = "Childrens Game Loop";
}
