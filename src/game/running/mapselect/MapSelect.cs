/*
 * Lets the player pick a map from a strip, one stage at a time, and passes the choice on through
 * the shared RunningData. OnStart settles a due lesson, the hour and weather, and then the strip,
 * while OnShow loads the pictures step by step, so cells and pictures can arrive in either order.
 * A new selection on the strip refreshes the texts and the big picture through ShowSelected.
 * OnClickSelectMap ends the visit by storing the map and going to the editor or to the train
 * selection, unless a prompt comes first.
 */
using System.Globalization;

namespace Marbello.Game.Running;

/// <summary>Picks the map to run on or to edit, and for a run its hour and weather.</summary>
public sealed partial class MapSelect : SelectionScreen
{
    private const string IconPackage = "2D/map/2D_map_{0:00}.dat";
    private const string IconName = "map_icon";
    private const float BLINK__ANIM_SPEED = 1;
    private const float FADE_ANIM_SPEED = 0.5f;
    private const int ParkPointCondition = 1;

    /// <summary>The editor release with which structures can be placed.</summary>
    private const int StructureEditRelease = 2;

    /// <summary>Event maps and the home map have longer stage ids, and are not listed.</summary>
    private const int LastListedStage = 9_999_999;

    private readonly List<MasterMap> _listedMaps =
        [.. MasterDataManager.Instance.GetMasterMapAllData.Values.Where(map => map.stage_id <= LastListedStage)];

    /// <summary>
    /// Filled by LoadIcons, by map id. A key means that loading is over for that map, even if its
    /// sprite is null, so test for the key and not for the value.
    /// </summary>
    private readonly Dictionary<int, Sprite?> _mapSprites = [];
    /// <summary>
    /// Stage ids count from 1 and the stage buttons from 0, hence the "- 1" wherever the button row
    /// is set.
    /// </summary>
    private int _selectStageId = 1;
    /// <summary>
    /// True until the big picture has begun its one fade-in, which also unlocks the buttons.
    /// </summary>
    private bool _firstEffectFlag = true;
    /// <summary>
    /// Set in OnStart when a lesson is shown and not cleared afterwards. It fixes the sky to fine
    /// daylight and keeps the help closed.
    /// </summary>
    private bool _tutorial;

    private static List<UserMapData> ReleasedMaps => User.PossessionData._userMapList;
    /// <summary>
    /// A player without a last map has 0 here, which becomes map 1.
    /// </summary>
    private static int LastMapId => Math.Max(1, User.PossessionData._lastMapId);
    private static bool IsFreeRun => RunningData is { EditMode: false, FreeRunning: true };

    /// <summary>
    /// 0 while the strip has no cells, so lookups by this id must cope with finding nothing.
    /// </summary>
    private int SelectedMapId => _strip.Selected?.map_id ?? 0;
    /// <summary>
    /// Null means that the player has not released the selected map. The lock cover and the refusal
    /// in OnClickSelectMap both rest on this.
    /// </summary>
    private UserMapData? SelectedUserMap => ReleasedMaps.Find(map => map.map_id == SelectedMapId);

    public override void OnStart()
    {
        base.OnStart();
        Home?.DrawHeader(false);
        // The lesson is settled before InitData, because InitData reads _tutorial to decide on the
        // sky.
        if (LessonDue() is { } lesson)
        {
            _tutorial = true;
            Teach(lesson);
        }
        InitData();
        _strip.SelectionChanged += ShowSelected;
        ShowStage();
    }

    public override void OnShow() => Run(LoadIcons());

    public override void OnUpdate()
    {
        // The strip is held still while the big picture is partly faded in, so the selection does
        // not drift under the running fade. At exactly 0 or 1 it moves freely.
        if (_bigIconImage.Alpha is > 0 and < 1)
            _strip.StopMovement();
        _strip.Snap();
    }

    /// <summary>
    /// Null when nothing is to be taught. A run teaches only on the first run; the editor goes by
    /// the tutorial state, and its structure lesson also needs the release that allows structures.
    /// </summary>
    private static int? LessonDue()
    {
        if (!RunningData.EditMode)
            return IsFirstRun ? UserTutorial.DIALOG_TEXT_ID_RUN_MAP : null;
        return User.UserTutorial.GetTutorialId1Digit switch
        {
            UserTutorial.TUTORIAL_STATE_TUTORIAL_1_END => UserTutorial.DIALOG_TEXT_ID_EDIT_RAIL_01,
            UserTutorial.TUTORIAL_STATE_MAP_RAIL_END when User.UserData._userData.map_edit_release == StructureEditRelease =>
                UserTutorial.DIALOG_TEXT_ID_EDIT_STRUCTURE_01,
            _ => null,
        };
    }

    /// <summary>The park points that the next release still needs.</summary>
    private static int RemainingPoints() => User.MissionData._missionList.Find(mission => mission is
    {
        condition_id: ParkPointCondition,
        mission_type: GameDefs.MISSION_TYPE_MAIN,
        achieved: GameDefs.MISSION_ACHIEVED_STATE_NON,
    }) is { } next ? Math.Max(0, next.primary_value - next.progress) : 0;

    private void InitData()
    {
        _totalPP.Value = User.UserData._userData.park_point;
        (_skyChoices.Active, _skyPlate.Active) = (IsFreeRun, !RunningData.EditMode);
        // Editing, free runs and lessons begin in fine daylight. RunningData.Weather is not
        // written here; for a free run OnClickSelectMap writes it from the player's choice.
        if (RunningData.EditMode || IsFreeRun || _tutorial)
        {
            SetSky(night: false);
            return;
        }
        // A point run draws its weather from a random number below Forecast.Draws together with
        // the connection's current time, and the player gets no buttons to change it.
        var weather = Forecast.WeatherOf(Host.Current.Random.Next(Forecast.Draws), ConnectionManager.Instance.CurrentTime);
        RunningData.Weather = (int)weather;
        SetSky(Forecast.IsNight(Time.Now), weather);
    }

    /// <summary>
    /// Stores the hour for the run and dresses the screen to match. The weather only affects the
    /// icon and is not stored: on a rainy night the icon shows rain, while the text and the tint of
    /// the big picture show night.
    /// </summary>
    private void SetSky(bool night, Weather weather = Weather.Fine)
    {
        RunningData.TimeZoneNight = night;
        var hour = night ? Icons.Moon : Icons.Sun;
        _changeTimeText.Text = GameDefs.CHANGE_TIME_NAME[night ? 1 : 0];
        _changeTimeIconImage.Shape = weather == Weather.Fine ? hour : MapSelectWeatherSelector.IconOf(weather);
        _bigIconImage.Color = night ? Moonlight : Color.White;
    }

    private void ShowStage()
    {
        _stageButtons?.Selected = _selectStageId - 1;
        // The strip builds new cells with hidden pictures and selects the first without raising
        // SelectionChanged. So the pictures already loaded are put back here, and ShowSelected is
        // called by hand.
        _strip.CreateMapIconParts(_listedMaps.Where(map => map.stage_id == _selectStageId));
        foreach (var cell in _strip.Cells.Where(cell => _mapSprites.ContainsKey(cell.Map.map_id)))
            cell.SetMapIconImage(_mapSprites[cell.Map.map_id], cell.Map.releaseFlag);
        ShowSelected();
    }

    /// <summary>
    /// Loads the pictures of all listed maps, not just those of the shown stage. A map of another
    /// stage has no cell at that moment; its sprite waits in _mapSprites until ShowStage uses it.
    /// </summary>
    private Steps LoadIcons()
    {
        foreach (var map in _listedMaps)
        {
            var package = string.Format(CultureInfo.InvariantCulture, IconPackage, map.map_id);
            yield return Packages.Load(AssetUseType.Home, package);
            var sprite = _mapSprites[map.map_id] = Packages.Take<Sprite>(package, IconName);
            _strip.Cells.FirstOrDefault(cell => cell.Map == map)?.SetMapIconImage(sprite, map.releaseFlag);
            // The big picture may have been waiting for this very sprite, and the first fade-in
            // starts from here if so.
            if (map == _strip.Selected)
                SetButtonSprite();
        }
    }

    private void ShowSelected()
    {
        SetTextData();
        SetButtonSprite();
    }

    private void SetTextData()
    {
        var map = SelectedUserMap;
        _mapName.Text = _strip.Selected?.map_name ?? "";
        _lockCover.Active = map is null;
        _nowMapStationNum.Text = $"{map?.release_station_num ?? 0}";
        _nowMapViewPoint.Text = $"{map?.view_point ?? 0}";
        _nowMapPopulationPoint.Text = $"{map?.population_point ?? 0}";
        // Only the newest released map shows the points still needed, which relies on map ids
        // running from 1 without gaps: with three released maps it is map 3. A locked map has a
        // null id, matches no count and shows 0.
        _remainingPoint.Text = $"{(map?.map_id == ReleasedMaps.Count ? RemainingPoints() : 0):#,##0}";
    }

    private void SetButtonSprite()
    {
        var loaded = _mapSprites.TryGetValue(SelectedMapId, out var sprite);
        _bigIconImage.Sprite = sprite;
        _startMapIconImage.Active = SelectedMapId == LastMapId && !RunningData.EditMode;
        // Without a loaded picture there is nothing to fade in, so the effect waits for a later
        // call from LoadIcons or from a new selection.
        if (!loaded || !_firstEffectFlag)
            return;
        _firstEffectFlag = false;
        // The buttons that confirm the map are enabled only when the fade is over. The start
        // marker then blinks without end.
        _bigIconImage.FadeTo(1, FADE_ANIM_SPEED).Then(() =>
        {
            _bigIconButton.Interactable = _decisionButton.Interactable = true;
            _startMapIconImage.FadeTo(1, BLINK__ANIM_SPEED).Looping(backAndForth: true);
        });
    }

    private void OnClickStageButton(int stageNum)
    {
        if (stageNum == _selectStageId)
            return;
        // One released map is enough to open a stage.
        if (_listedMaps.Exists(map => map.stage_id == stageNum && map.releaseFlag))
        {
            _selectStageId = stageNum;
            ShowStage();
            return;
        }
        // The stage has not changed, so the button row is set back to the one still on show.
        _stageButtons?.Selected = _selectStageId - 1;
        DialogOK.Tell(GlobalText.Get(GlobalTextId.TRAIN_RUNNING.UNOPENED_STAGE));
    }

    private void OnClickChangeTime() => SetSky(!RunningData.TimeZoneNight);

    // The screen shows neither a make button nor a before-load button, and their handlers do nothing.
    private void OnClickMakeButton() { }

    private void OnClickBeforeLoadButton() { }

    private void OnClickHelpButton()
    {
        if (!_tutorial)
            OpenHelp();
    }

    private void OnClickSelectMap()
    {
        SimpleAudioManager.Instance.PlaySE(SimpleAudioManager.SEType.Decision);
        // Stored before the checks below, so it is also set for a locked map. Every later click
        // overwrites it.
        RunningData.MapId = SelectedMapId;
        if (IsFreeRun)
            RunningData.Weather = _changeWeatherRootObj.SelectedIndex;

        var lastMap = MasterDataManager.Instance.GetMasterMap(LastMapId);
        if (SelectedUserMap is null)
            Prompts.Tell(null, GlobalText.Get(GlobalTextId.TRAIN_RUNNING.UNOPENED_MAP), GlobalTextId.BUTTON_TEXT.CONFIMATION);
        else if (RunningData.EditMode)
            SceneController.Instance.NextScene(SceneId.MapEdit);
        else if (IsFreeRun || SelectedMapId == LastMapId || lastMap?.stage_id != _selectStageId)
            SceneController.Instance.NextScene(SceneId.RunTrainSelect);
        else
            Prompts.Ask(null, GlobalText.Format(GlobalTextId.TRAIN_RUNNING.NOT_LAST_MAP, lastMap.map_name), CloseDialogStartmap);
    }

    /// <summary>Within a stage, a point run always goes on from where the last one ended.</summary>
    private static void CloseDialogStartmap(object? result)
    {
        // Any answer but yes leaves the player on this screen.
        if (!DialogYesNo.IsYes(result))
            return;
        RunningData.MapId = LastMapId;
        SceneController.Instance.NextScene(SceneId.RunTrainSelect);
    }
}
