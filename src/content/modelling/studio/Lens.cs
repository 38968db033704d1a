namespace Marbello.Content.Modelling;

/// <summary>Takes points from the world to a shot's samples.</summary>
internal sealed class Lens(Shot shot)
{
    public const float Near = 0.2f;

    private readonly Vector3 _forward = Vector3.Normalize(shot.Target - shot.Eye);
    private readonly (Vector3 Right, Vector3 Up) _axes = Shape.AxesAcross(shot.Target - shot.Eye);
    private readonly float _slope = float.TanPi(shot.FieldOfView / 360);

    /// <summary>Metres to the right of, above and ahead of the eye.</summary>
    public Vector3 ToView(Vector3 point)
    {
        var offset = point - shot.Eye;
        return new(Vector3.Dot(offset, _axes.Right), Vector3.Dot(offset, _axes.Up), Vector3.Dot(offset, _forward));
    }

    /// <summary>The sample's column and row, and a nearness that is linear across the picture and grows toward the eye.</summary>
    public Vector3 ToSample(Vector3 view)
    {
        bool flat = shot.OrthographicHeight > 0;
        var place = new Vector2(view.X, view.Y) / (flat ? shot.OrthographicHeight / 2 : view.Z * _slope) - shot.Shift;
        float half = shot.Samples / 2f;
        return new((shot.Width + place.X * shot.Height) * half, (1 - place.Y) * shot.Height * half, flat ? -view.Z : 1 / view.Z);
    }
}
