namespace Marbello.Game.Field;

/// <summary>A "+" button and the open end over which it stands.</summary>
public readonly record struct AddData(RailLineData _railData, Button _buttonobj, int _lineIndex, int _linePointIndex)
{
    public RailEnd End => new(_railData, _lineIndex, IsStart: _linePointIndex == 0);
}
