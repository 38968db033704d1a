namespace Marbello.Content.Modelling;

/// <summary>One flat-coloured face, with its corners clockwise as seen from the front.</summary>
public readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C, Paint Paint)
{
    public Vector3 Normal => Vector3.Normalize(Vector3.Cross(B - A, C - A));

    public Vector3 Centre => (A + B + C) / 3;
}
