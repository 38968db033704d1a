namespace Marbello.Game.Field;

/// <summary>A move or delete button and the piece over which it stands.</summary>
public readonly record struct MoveEraseData(RailSettingManager _railData, Button _buttonobj);
