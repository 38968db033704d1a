namespace Marbello.Game.Collection;

/// <summary>Picks the order of the recycle list, whose keys have shorter names than the garage's.</summary>
public sealed class DialogRecycleSort : DialogSort
{
    public static IReadOnlyList<string> Texts { get; } = ["獲得順", "レア順", "所持数順", "BC順"];

    protected override IReadOnlyList<string> SortTexts => Texts;

    public override object OnEnd() => new CloseParam { _result = CloseResult.OK };

    public new sealed class OpenParam : DialogSort.OpenParam;

    public sealed class CloseParam : ResultParam;
}
