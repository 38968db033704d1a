using System.Diagnostics.CodeAnalysis;

namespace Marbello.Game.Framework;

/// <summary>Shows one of two pictures by the state of a toggle.</summary>
public sealed class ToggleImageChanger(Sprite _onImage, Sprite _offImage, Toggle? toggle = null, Image? image = null) : Component
{
    private Toggle? _toggle = toggle;
    private Image? _image = image;

    public void ChangeImage(bool isOn) => _image?.Sprite = isOn ? _onImage : _offImage;

    /// <summary>What was not given is taken from the carrier: it is the toggle, and holds the image.</summary>
    [MemberNotNull(nameof(_toggle))]
    public void CheckComponent()
    {
        _toggle ??= (Toggle)Node;
        _image ??= Node.GetAll<Image>().FirstOrDefault();
    }

    protected override void Begin()
    {
        CheckComponent();
        _toggle.Changed += ChangeImage;
        ChangeImage(_toggle.IsOn);
    }
}
