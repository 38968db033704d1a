namespace Marbello.Game.Framework;

/// <summary>Shows one of two pictures by the state of the toggle that carries it.</summary>
public sealed class ToggleImageChanger(Image image, Sprite onImage, Sprite offImage) : Component
{
    public void ChangeImage(bool isOn) => image.Sprite = isOn ? onImage : offImage;

    protected override void Begin()
    {
        var toggle = (Toggle)Node;
        toggle.Changed += ChangeImage;
        ChangeImage(toggle.IsOn);
    }
}
