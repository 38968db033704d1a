/*
 * Rows are not keyed, because pages share a text_id; GetTutorialTextData returns them in list
 * order without sorting by page.
 */
namespace Marbello.Game.GameData;

/// <summary>The tutorials' pages.</summary>
public sealed class TutorialTextData : ScriptableObjectBase<TutorialTextData.Param>
{
    public const string ASSET_PATH = "Text/TutorialTextData.dat";
    public const string ASSET_NAME = "TutorialTextData";

    public sealed class Param
    {
        public int text_id;
        public int page;
        public string text_data = "";
    }
}
