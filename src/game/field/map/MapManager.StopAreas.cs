namespace Marbello.Game.Field;

// The strip and the marks that show where a train should stop at a station.
public sealed partial class MapManager
{
    private const string StopAreaMaterial = "3D/Mat/StationArea";
    private const string StopMarkTemplate = "3D/StopLinePrefab";
    private const string StopMarkName = "stopLinePrefab";
    private const int DistanceMarkPairs = 3;
    private const float DistanceMarkSpacing = 10;
    private const float StopAreaHalfWidth = 3;
    private const float StopAreaLift = 0.05f;
    private const float StopMarkLift = 0.5f;

    private RailLineData? _stopAreaDrawRail;

    /// <summary>Where the train's front is. The train sets it before it asks for a station to be shown.</summary>
    public Vector3 SetTrainPosition { private get; set; }

    /// <summary>A child of <paramref name="root"/> that draws a mesh; without triangles, a quad of four vertices.</summary>
    public static Node CreateMeshObj(Node root, Vector3[] vertices, int[]? triangles = null, Material? material = null)
    {
        var obj = root.Add(new Node { Layer = root.Layer });
        obj.Attach(new MeshRenderer(new Mesh("", vertices, triangles ?? [0, 1, 2, 0, 2, 3]), material ?? new("")));
        return obj;
    }

    /// <summary>Makes a station's stop area, hidden. The piece must still stand unturned at the origin.</summary>
    public static void CreateDrawStopStation(RailLineData railLineData)
    {
        var root = railLineData._stopAreaRoot = railLineData._railObj.Add(new Node("StopAreaRoot") { Active = false });
        foreach (var line in railLineData._line)
        {
            var strip = CreateMeshObj(root, StripAlong(line), material: ResourceManager.LoadAsset<Material>(StopAreaMaterial));
            (strip.Name, strip.Active) = ("StopArea", false);
            railLineData._stopAreaObj.Add(strip);
        }
        AddMark(StopMarkTemplate, StopMarkName);
        for (var pair = 1; pair <= DistanceMarkPairs; pair++)
        {
            AddMark($"{StopMarkTemplate}_{pair:00}", $"{StopMarkName}{pair}_0");
            AddMark($"{StopMarkTemplate}_{pair:00}", $"{StopMarkName}{pair}_1");
        }
        FieldManager.SetLayer(root, LayerName.NumberOf(LayerName.Field));

        void AddMark(string template, string name)
        {
            var mark = root.Add(ResourceManager.LoadAsset<Model>(template)?.Create() ?? new Node());
            (mark.Name, mark.Position, mark.Rotation) = (name, Vector3.Zero, Turn.Yaw(Compass.QuarterTurn) * mark.Rotation);
            railLineData._stopLineObj.Add(mark);
        }
    }

    /// <summary>Sets the marks so that a train whose front stops at the main one stands in the middle of the line.</summary>
    /// <param name="dir">Negative if the train enters at the line's last point.</param>
    /// <returns>The run distance from where the train enters to the main mark.</returns>
    public float UpdateStopLine(RailLineData railLineData, float trainLength, int nextRailLineIndex, int dir)
    {
        for (var i = 0; i < railLineData._stopAreaObj.Count; i++)
            railLineData._stopAreaObj[i].Active = i == nextRailLineIndex;

        var line = railLineData._line[nextRailLineIndex];
        var (entry, exit) = dir >= 0 ? (line.FirstPoint, line.LastPoint) : (line.LastPoint, line.FirstPoint);
        var share = (1 + trainLength / Vector3.Distance(entry, exit)) / 2;
        var stop = Vector3.Lerp(entry, exit, share) with { Y = entry.Y + StopMarkLift };
        var back = Vector3.Normalize(entry - stop) with { Y = 0 };
        for (var i = 0; i < railLineData._stopLineObj.Count; i++)
        {
            // The main mark, then each pair: one before it and one beyond.
            var steps = (i + 1) / 2 * (i % 2 == 1 ? 1 : -1);
            railLineData._stopLineObj[i].WorldPosition = stop + back * (steps * DistanceMarkSpacing);
        }
        return share * railLineData.MasterData.rail_length;
    }

    public Vector3 GetStopLinePos(RailLineData railLineData) => railLineData._stopLineObj[0].WorldPosition;

    /// <summary>Shows one station's stop area at a time, unless the run has them off.</summary>
    public void ShowDrawStopStation(RailLineData railLineData)
    {
        if (_runningData is not { DrawStopStationFlag: true })
        {
            HideDrawStopStation();
        }
        else if (_stopAreaDrawRail is null && railLineData._stopAreaRoot is { } root)
        {
            (_stopAreaDrawRail, root.Active) = (railLineData, true);
            TurnToTrain(railLineData._stopLineObj[0]);
        }
    }

    public void HideDrawStopStation()
    {
        _stopAreaDrawRail?._stopAreaRoot?.Active = false;
        _stopAreaDrawRail = null;
    }

    private static Vector3[] StripAlong(GL_Line line)
    {
        var (from, to) = (line.FirstPoint + Vector3.UnitY * StopAreaLift, line.LastPoint + Vector3.UnitY * StopAreaLift);
        var side = (from.X != to.X ? Vector3.UnitZ : from.Z != to.Z ? Vector3.UnitX : Vector3.Zero) * StopAreaHalfWidth;
        return [from + side, to + side, to - side, from - side];
    }

    private void TurnToTrain(Node mark)
    {
        var toTrain = AppMath.get_unit_vector(SetTrainPosition - mark.WorldPosition);
        var cosine = toTrain == Vector3.Zero ? 1 : Math.Clamp(Vector3.Dot(mark.Forward, toTrain), -1, 1);
        var yaw = mark.Angles.Y;
        if ((int)float.RadiansToDegrees(MathF.Acos(cosine)) <= (int)yaw)
            mark.Rotation = Turn.Yaw(-yaw);
    }
}
