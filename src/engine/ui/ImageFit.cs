namespace Marbello.Engine.UI;

/// <summary>How a picture meets a box of another shape.</summary>
public enum ImageFit
{
    /// <summary>All of the picture is shown, undistorted.</summary>
    Contain,

    /// <summary>All of the box is covered, undistorted.</summary>
    Cover,
    Stretch,
}
