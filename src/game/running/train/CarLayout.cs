namespace Marbello.Game.Running;

/// <summary>Stands each car on the rails behind the head, at its exact distance from the car before it.</summary>
public sealed class CarLayout(MapManager map, LineHistory history)
{
    /// <summary>Bounds the walk on track that is coiled more tightly than a car is long.</summary>
    private const int MaxPointsPerCar = 256;

    private RailCursor _target;
    private Vector3 _position;
    private int _piecesBehind;

    /// <summary>Lays out the cars, and gives the length of train for which there is no track behind the head.</summary>
    public float UpdateTrainPosSub(TrainBody body, RailCursor head)
    {
        var hook = _position = body.Front.WorldPosition;
        (_target, _piecesBehind) = (head.Reversed.AheadOf(hook), 0);
        var missing = 0f;
        for (var i = 0; i < body.Cars.Count; i++)
        {
            var (figures, rear, _, coupler) = body.Cars[i];
            var reach = figures.rear_to_front_wheel_joint + (i > 0 ? figures.rear_joint : 0);
            var wheels = missing == 0 && WalkUntil(reach, hook) ? _position : PastTheEnd(hook, reach);
            if (wheels != _position)
                missing = Vector3.Distance(wheels, _position);
            rear.WorldPosition = wheels;
            rear.Face(hook);
            hook = coupler.WorldPosition;
        }
        return missing;
    }

    /// <summary>Goes on along the line until it is a distance from a point; false if the track ends before.</summary>
    private bool WalkUntil(float distance, Vector3 from)
    {
        for (var step = 0; step < MaxPointsPerCar && _target.IsOnLine; step++)
        {
            var point = _target.Point;
            if (Vector3.DistanceSquared(point, from) >= distance * distance)
            {
                _position = Crossing(_position, point, from, distance);
                return true;
            }
            _position = point;
            if (!Advance())
                break;
        }
        return false;
    }

    private bool Advance()
    {
        if (_target.Next is { IsOnLine: true } next)
        {
            _target = next;
            return true;
        }

        var joins = _target.Exit.Joins;
        if (map.GetRailLineData(joins.FirstRail) is not { IsBufferStop: false } rail)
            return false;
        _target = RailCursor.Entering(rail, history.LineBeyond(joins, _piecesBehind++), _target.Rail);
        return true;
    }

    /// <summary>Straight on from where the track ends.</summary>
    private Vector3 PastTheEnd(Vector3 hook, float reach) =>
        hook + AppMath.get_unit_vector(_target.Point - _target.Reversed.Next.Point) * reach;

    /// <summary>Where the way from a point inside a sphere to one outside it leaves the sphere.</summary>
    private static Vector3 Crossing(Vector3 inside, Vector3 outside, Vector3 centre, float radius)
    {
        var way = AppMath.get_unit_vector(outside - inside);
        var offset = inside - centre;
        var along = Vector3.Dot(offset, way);
        return inside + way * (MathF.Sqrt(MathF.Max(0, along * along - offset.LengthSquared() + radius * radius)) - along);
    }
}
