using Marbello.Game.Running;

namespace Marbello.Driver;

/// <summary>The ways from the home screen to a run and to the editor.</summary>
public static class SelectionSteps
{
    extension(Journey game)
    {
        /// <summary>From home to the choice between point run, free run and event.</summary>
        public Journey OpenRunTypes() => game.Click("走行").Expect(SceneId.RunTypeSelect);

        /// <summary>On the map selection: brings a map to the front, changing stage where need be.</summary>
        public Journey ShowMap(int mapId)
        {
            game.Expect(SceneId.MapSelect);
            var map = MasterDataManager.Instance.GetMasterMap(mapId) ?? throw game.Failure($"There is no map {mapId}");
            var strip = game.Click($"ステージ{map.stage_id}").Find<MapStrip>();
            for (var steps = strip.Cells.Count; steps > 0 && strip.Selected != map; steps--)
                game.Click(strip.Selected?.map_id > mapId ? "前のマップ" : "次のマップ");
            return game.Until(() => strip.Selected == map, seconds: 0);
        }

        /// <summary>From home to the formation selection of a point run. Within a stage only the last map will do.</summary>
        public Journey ChoosePointRun(int mapId = 1) =>
            game.OpenRunTypes().Click("ポイント走行").ShowMap(mapId).Click("決定").Expect(SceneId.RunTrainSelect);

        /// <summary>From home to the formation selection of a free run.</summary>
        public Journey ChooseFreeRun(int mapId = 1, bool night = false, Weather weather = Weather.Fine)
        {
            game.OpenRunTypes().Click("自由走行").ShowMap(mapId);
            if (night)
                game.Click("昼 / 夜");
            if (weather != Weather.Fine)
                game.Click(game.Find<MapSelectWeatherSelector>().GetAll<Button>()[(int)weather]);
            return game.Click("決定").Expect(SceneId.RunTrainSelect);
        }

        /// <summary>From home to the top screen of the day's event.</summary>
        public Journey OpenEventTop() => game.OpenRunTypes().Click("イベント走行").Expect(SceneId.EventTop);

        /// <summary>On the formation selection: pages on to a formation, and starts. Ends on the departure screen.</summary>
        public Journey ChooseFormation(int pages = 0)
        {
            game.Expect(SceneId.RunTrainSelect);
            for (var page = 0; page < pages; page++)
                game.Click("次の編成");
            return game.Click("出発").Expect(SceneId.RunStart, seconds: 180);
        }

        /// <summary>From home to the editor. The account must have the editor open.</summary>
        public Journey EditMap(int mapId = 1) =>
            game.Click("マップ").ShowMap(mapId).Click("決定").Expect(SceneId.MapEdit, seconds: 180);
    }
}
