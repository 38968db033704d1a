namespace Marbello.Engine.UI;

/// <summary>A button that is on or off. A click flips it.</summary>
public class Toggle(bool isOn = false) : Button
{
    private bool _isOn = isOn;

    /// <summary>Raised for clicks and for changes by code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (Change(ref _isOn, value))
                Changed?.Invoke(value);
        }
    }

    /// <summary>Sets the state without raising <see cref="Changed"/>.</summary>
    public void Show(bool isOn) => Change(ref _isOn, isOn);

    protected internal override void OnClick(PointerEvent pointer)
    {
        IsOn = !IsOn;
        base.OnClick(pointer);
    }
}
