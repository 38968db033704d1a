namespace Marbello.Protocol;

/// <summary>One present that waits to be received.</summary>
public sealed class PresentBoxData
{
    public int present_no;
    public int present_id;
    public string description = "";
    public string present_at = "";
    public int num;
    public string present_end_at = "";
    public int type;
}
