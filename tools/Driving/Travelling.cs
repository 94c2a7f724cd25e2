using Hashyard.Game;

namespace Hashyard.Driving;

/// <summary>From one location to another, over the map and by input alone.</summary>
public static class Travelling
{
    const float LongestUnlock = 15;

    extension(HeadlessGame game)
    {
        /// <summary>Leaves the location by the phone, and sits out the unlocking of a stage.</summary>
        public void OpenMap()
        {
            game.Click(UiHandler.Instance.phoneButton);
            game.Run(0.6f);
            game.Click("Term/Phone/Locations");
            game.WaitForScene(SceneNames.LevelSelection);
        }

        public void OpenStage(string scene)
        {
            game.Click(scene, LongestUnlock);
            game.Run(0.3f);
        }

        /// <summary>Pays with money, hears the father out and closes the popup.</summary>
        public void BuyOnMap(string scene)
        {
            game.OpenStage(scene);
            game.Click("BuyLocation");
            game.HearOut();
            game.Click("Close");
        }

        /// <summary>Trades all the first location's money, at the better rate.</summary>
        public void ExchangeMoney()
        {
            game.Click("Term/Misc/Exchange");
            game.Click("OpenTrade");
            game.HearOut();
            Array.ForEach(["TradeForMore", "Close", "Close"], button => game.Click(button));
        }

        /// <summary>For an owned location other than the one last played.</summary>
        public void ClaimOutsideProfit(string scene)
        {
            game.OpenStage(scene);
            game.Click("ClaimProfit");
            game.Click("Close");
        }

        public void EnterFromMap(string scene)
        {
            game.OpenStage(scene);
            game.Click("Go");
            game.WaitForScene(scene);
        }

        /// <summary>Resets a finished location for prestige, which enters it.</summary>
        public void StartOver(string scene)
        {
            game.OpenStage(scene);
            game.Click("Prestige");
            game.Click("Term/Map/Start over");
            game.WaitForScene(scene);
        }

        /// <summary>Starts on the map from a finished home, with the second stage unlocked unless asked otherwise.</summary>
        public HeadlessGame StartOnMap(Action<GameData>? arrange = null, bool unlocked = true)
        {
            game.StartIn(SceneNames.LevelSelection, data =>
            {
                Arranged.Workshop()(data);
                var home = data.FindLevel(SceneNames.Level1)!;
                (home.level, home.exp, home.maxExp, home.tutorialQuestPointer) = (5, 108, 135, false);
                data.globalData.selectedName = "Alex";
                if (unlocked)
                    data.PutSelection(new(SceneNames.Level2, Clock.Now, upgrade1Level: 0));
                arrange?.Invoke(data);
                data.levels.ForEach(level => GameDataManager.Instance.SaveLevel(level.sceneName!));
            });
            game.Run(0.6f);
            return game;
        }

        void WaitForScene(string scene)
        {
            game.RunUntil(() => Scene.Name == scene, withinSeconds: 5, $"{scene} is loaded");
            game.Run(0.6f);
        }
    }

    /// <summary>Gives the save a later location, as if it had been bought.</summary>
    public static T Own<T>(this GameData data, T level) where T : StaffedLevelData
    {
        NewGame.AddLocation(data, level);
        data.PutSelection(new(level.sceneName!, Clock.Now, upgrade1Level: 0));
        return level;
    }
}
