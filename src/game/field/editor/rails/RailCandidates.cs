/*
 * Builds the rail models once under a single node and parks them hidden, far from the field.
 * BringTo moves that node to an open end, and after a physics step UpdateContactAddBase combines
 * overlaps, height and bend rules into each variant's _setOK. CandidateGroups and RailSetting then
 * read the flag to list and preview pieces. Moving only the node keeps all joining ends on one
 * point.
 */
using static Marbello.Game.Framework.GameDefs;

namespace Marbello.Game.Field;

/// <summary>Every kind of rail as a hidden model. All join at this node, which is carried to the end to be extended.</summary>
public sealed class RailCandidates(MapManager map, bool creatingMap) : Node("StartPoint")
{
    /// <summary>
    /// CheckContactAddBaseMesh skips nodes with this prefix. Without it the candidates, which all
    /// stand at one point, would block each other.
    /// </summary>
    public const string RAIL_OBJ_NAME = "addrail_";

    /// <summary>Far from everything that could touch the candidates.</summary>
    private static readonly Vector3 Storage = new(0, -500, 0);

    // Every piece is turned to run toward -z from its joining end.
    private static readonly Kind[] Kinds =
    [
        new(RAIL_CATEGORY_STRAIGHT),
        new(RAIL_CATEGORY_CURVE, Curve: true),
        new(RAIL_CATEGORY_BRANCE),
        new(RAIL_CATEGORY_STOP),
        new(RAIL_CATEGORY_ELEVATION, BaseRote: Compass.HalfTurn),
        new(RAIL_CATEGORY_ELEVATION, Opposite: true),
        new(RAIL_CATEGORY_ELEVATION_STRAIGHT, BaseRote: Compass.HalfTurn),
        new(RAIL_CATEGORY_ELEVATION_CURVE, Curve: true),
    ];

    private static readonly Kind[] FixedKinds =
    [
        new(RAIL_CATEGORY_STATION),
        new(RAIL_CATEGORY_STATION_CONSTRUCTION),
        new(RAIL_CATEGORY_BRIDGE),
        new(RAIL_CATEGORY_TUNNEL),
        new(RAIL_CATEGORY_CONNECTMAP),
    ];

    /// <summary>
    /// Filled in the order of the kinds. CandidateGroups keeps that order, so it also decides the
    /// order of the list's pages.
    /// </summary>
    private readonly List<AddBaseRailData> _addBaseDataList = [];

    /// <summary>The quarter turns of this node.</summary>
    private int addBaseRailDir;

    public IReadOnlyList<AddBaseRailData> All => _addBaseDataList;

    /// <summary>Builds the candidates.</summary>
    public Steps InitAddBaseRaie()
    {
        // Loading is spread over frames, so the node leaves the field before the first model
        // appears.
        PutAway();
        foreach (var kind in creatingMap ? Kinds.Concat(FixedKinds) : Kinds)
            yield return Wait.For(CreateAddBaseRail(kind));
        yield return Wait.Frame;
    }

    public void PutAway() => Stand(Storage, 0);

    /// <summary>The candidates' overlaps are known after the next physics step.</summary>
    public void BringTo(RailEnd end) => Stand(end.Point with { Y = 0 }, Compass.Opposite(end.Direction));

    public void SetAddBaseAllRailDraw(bool draw) =>
        _addBaseDataList.ForEach(candidate => candidate.Variants.ForEach(variant => variant.IsShown = draw));

    /// <summary>Finds out which variants fit at the end to which they have been brought.</summary>
    /// <param name="blocked">None may.</param>
    public void UpdateContactAddBase(RailEnd end, bool blocked)
    {
        // Null equals no index, so then neither bend is barred.
        var barredBend = BarredBend(end);
        foreach (var candidate in _addBaseDataList)
        {
            foreach (var (index, variant) in candidate.Variants.Index())
            {
                // The node stands at height 0 and the models keep their own height, so a piece on
                // the ground can't join a raised end. No contact at all counts as a fit, since All
                // is true for an empty sequence.
                variant._setOK = !blocked
                    && !(candidate._curve && index == barredBend)
                    && MathF.Abs(end.Point.Y - variant.JoiningEnd.Point.Y) < RailSnap.HeightTolerance
                    && variant.CheckContactAddBaseMesh(map).All(touched => Crosses(candidate, touched));
            }
        }
    }

    /// <summary>Beyond a branch, neither track may bend across the other.</summary>
    private static int? BarredBend(RailEnd end) => end.IsStart ? null : end.Rail.MasterData.rail_id switch
    {
        RAIL_BRANCE_LEFT_ID => end.LineIndex == 0 ? AddBaseRailData.LeftVariant : AddBaseRailData.RightVariant,
        RAIL_BRANCE_RIGHT_ID => end.LineIndex == 0 ? AddBaseRailData.RightVariant : AddBaseRailData.LeftVariant,
        _ => null,
    };

    private static Color TintOf(AddBaseRailData candidate) => candidate.Category switch
    {
        RAIL_CATEGORY_ELEVATION or RAIL_CATEGORY_ELEVATION_STRAIGHT => new(1, 0.3f, 0),
        RAIL_CATEGORY_ELEVATION_CURVE => new(1, 0.4f, 0.1f),
        _ => candidate._curve ? new(0, 0.2f, 1) : new(0.3f, 0.3f, 1),
    };

    /// <summary>An elevated straight and one on the ground may cross at a right angle.</summary>
    private bool Crosses(AddBaseRailData candidate, Node? touched) => map.GetRailData(touched) is { } laid
        && (candidate.Category, laid.MasterData.category)
            is (RAIL_CATEGORY_STRAIGHT, RAIL_CATEGORY_ELEVATION_STRAIGHT)
            or (RAIL_CATEGORY_ELEVATION_STRAIGHT, RAIL_CATEGORY_STRAIGHT)
        && int.IsOddInteger(Compass.Quarters(laid._rotation) - addBaseRailDir);

    /// <summary>
    /// The quarters are kept beside the rotation for Crosses. With the node at 0, a laid rail at 1
    /// differs by an odd number and lies at a right angle; one at 2 is parallel.
    /// </summary>
    private void Stand(Vector3 position, int quarters)
    {
        (WorldPosition, Rotation, addBaseRailDir) = (position, Turn.Yaw(quarters * Compass.QuarterTurn), quarters);
        // What fitted at the last place says nothing about this one, so the previews go. The
        // colliders stay on.
        SetAddBaseAllRailDraw(false);
    }

    private Steps CreateAddBaseRail(Kind kind)
    {
        var railList = MasterDataManager.Instance.GetMasterObjectRailDataCategory(kind.Category);
        Log.Info("railList.Count:" + railList.Count);
        foreach (var master in railList)
        {
            var candidate = new AddBaseRailData(master, kind.Curve, kind.Opposite);
            // Without an asset the candidate is still listed, but has no variants and so never
            // fits.
            if (PieceAsset.Find(master.rail_id, "rail_id:") is { } asset)
            {
                yield return asset.Load();
                for (var index = 0; index < (kind.Curve ? 2 : 1); index++)
                    AddVariant(candidate, asset, index, kind.BaseRote);
            }
            _addBaseDataList.Add(candidate);
        }
        yield return Wait.Frame;
    }

    private void AddVariant(AddBaseRailData candidate, PieceAsset asset, int index, float baseRote)
    {
        var name = $"{candidate._masterData.rail_id}_{index}";
        if (asset.Create(RAIL_OBJ_NAME + name) is not { } model)
            return;
        var isLeft = index == AddBaseRailData.LeftVariant;
        // One curve model serves both bends: the left joins by its end and the right by its start,
        // so each needs its own turn to run toward -z.
        var bend = !candidate._curve ? 0 : isLeft ? Compass.HalfTurn : Compass.QuarterTurn;
        var baseObj = new Node($"RailBase_{name}{(candidate._opposite ? "_back" : "")}") { model };
        Log.Info("masterObjectName.obj_file_name:" + asset.Names.obj_file_name);
        Log.Info("baseObj.name：" + baseObj.Name);
        MapManager.AddRailCollider(baseObj, startBocCollider: false);

        // The variant collects the model's hit recorders and renderers once, when it is made, so
        // the colliders are set up before it.
        var variant =
            new CandidateVariant(MapManager.ReadRailLineData(model, -1), candidate.JoinsAtStart(isLeft)) { IsShown = false };
        if (!creatingMap)
            variant.Paint(Host.Current.Get<AreaTints>().Steady(TintOf(candidate)));
        baseObj.Rotation = Turn.Yaw(baseRote + bend);
        // Moves the joining end onto this node's origin: an end at (0, 2, 3) gives (0, 0, -3), and
        // the height stays. It is measured after the turn, which moves the end, and before Add,
        // which would bring in the node's own position.
        baseObj.Position = -variant.JoiningEnd.Point with { Y = 0 };
        Add(baseObj);
        candidate.Variants.Add(variant);
    }

    /// <summary>
    /// A climbing ramp joins by its start after a half turn; the same ramp going down joins by its
    /// end and needs no turn.
    /// </summary>
    private sealed record Kind(int Category, bool Curve = false, float BaseRote = 0, bool Opposite = false);
}
