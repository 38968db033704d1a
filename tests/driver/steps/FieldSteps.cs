using Marbello.Game.Field;

namespace Marbello.Driver;

/// <summary>The way into the layout editor, the work in it, and its lessons.</summary>
public static class FieldSteps
{
    private const float LoadingPatience = 180;

    extension(Journey game)
    {
        public MapEdit Editor => game.Find<MapEdit>();

        /// <summary>From the home screen into the editor, until its tools can be opened.</summary>
        public Journey OpenEditor(int mapId = 1) => game.EditMap(mapId).AwaitEditor();

        /// <summary>From the home screen into the editor, while one of the first map's lessons is due.</summary>
        public Journey OpenEditorLesson() => game.Click("マップ").SkipTutorialPages().FollowHand().AwaitEditor();

        /// <summary>From an editor that is being left to the home screen.</summary>
        public Journey ReturnFromEditor() => game.Expect(SceneId.MapSelect, LoadingPatience).Synced().Click("戻る").SettleAtHome();

        public Journey AwaitEditor() =>
            game.Expect(SceneId.MapEdit, LoadingPatience).Until(() => game.Editor.Rails.InitAddBaseTask is null).Synced();

        /// <summary>Where a point of the field is on the screen.</summary>
        public Vector2 OnScreen(Vector3 point) => game.Field.cameraManager.GetMainCamera.ToScreen(point).AsVector2();

        /// <summary>Drags the map until a point of the ground is in the middle of the view.</summary>
        public Journey PanTo(Vector3 point)
        {
            const float pixelsPerMetre = 2, longestDrag = 160, closeEnough = 0.01f;
            const int mostDrags = 40;
            var camera = game.Wait(0.3f).Field.cameraManager;
            for (var drags = 0; drags < mostDrags; drags++)
            {
                var left = new Vector2(camera.GetPos.X - point.X, camera.GetPos.Z - point.Z) * pixelsPerMetre;
                if (left.Length() < closeEnough)
                    return game;
                var from = game.BareGround();
                game.Drag(from, from + left * MathF.Min(1, longestDrag / left.Length()), frames: 2);
            }
            throw game.Failure($"The view does not reach {point}");
        }

        /// <summary>Brings a piece into view, and clicks the button that the rail tool shows on it.</summary>
        public Journey ClickOn(RailLineData rail) =>
            game.PanTo(rail._pos).Click(game.Editor.Rails.ButtonOn(rail) ?? throw game.Failure("The piece has no button"));

        /// <summary>Saves the layout and acknowledges the message.</summary>
        public Journey SaveLayout() => game.Click("保存").Expect("保存しました").Click("OK").Expect(DialogId.None);

        /// <summary>From the rail lesson's first page until the screen before the editor is being returned to.</summary>
        public Journey PlayRailLesson(string stationName = "はじまり", Action<int>? beforeStep = null)
        {
            game.SkipTutorialPages(LoadingPatience).FollowHand().Expect(DialogId.DialogStationName).Type(stationName).Click("決定");
            return game.SkipTutorialPages().FollowLesson(RailLesson.Leave, beforeStep);
        }

        /// <summary>From the structure lesson's first page until the screen before the editor is being returned to.</summary>
        public Journey PlayStructureLesson(Action<int>? beforeStep = null) =>
            game.SkipTutorialPages(LoadingPatience).FollowLesson(StructureLesson.Leave, beforeStep);

        private Journey FollowLesson(int lastStep, Action<int>? beforeStep)
        {
            const int mostTaps = 80;
            const float glideSeconds = 0.6f;
            var editor = game.Editor;
            for (var taps = 0; taps < mostTaps; taps++)
            {
                var step = game.Wait(glideSeconds).Synced().Editor.TutorialStep;
                if (game.Dialog == DialogId.DialogOK_NonTitle)
                    game.Expect("保存しました", seconds: 1).Click("OK");
                else if (game.Dialog != DialogId.None)
                    game.SkipTutorialPages();
                if (game.Dialog != DialogId.None || editor.TutorialStep != step)
                    continue;
                beforeStep?.Invoke(step);
                game.FollowHand();
                if (step == lastStep)
                    return game.Until(() => editor.IsDestroyed);
            }
            throw game.Failure($"The lesson is stuck at step {editor.TutorialStep}");
        }

        /// <summary>A point of the screen that no widget covers, and under which no structure stands.</summary>
        private Vector2 BareGround()
        {
            var (canvases, physics) = (game.Host.Get<Canvases>(), game.Host.Get<Engine.Physics.PhysicsWorld>());
            var lens = game.Field.cameraManager.GetMainCamera;
            return Enumerable.Range(0, 200).Select(i => new Vector2(260 + i % 20 * 30, 220 + i / 20 * 24)).First(point =>
                canvases.HitTest(point) is null
                && physics.Cast(lens.RayThrough(point))
                    .TrueForAll(hit => hit.Collider.Node.GetInParents<StructureSettingManager>() is null));
        }
    }
}
