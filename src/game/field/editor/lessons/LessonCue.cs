namespace Marbello.Game.Field;

/// <summary>The prepared steps of the editor's tutorial overlay: the control that each one points at.</summary>
public enum LessonCue
{
    Rename,
    RailTool,
    DeleteMode,

    /// <summary>The "+" or delete button on the piece that the lesson names.</summary>
    FieldButton,

    AddMode,
    SecondRail,
    LeftArrow,
    StraightArrow,
    RightArrow,
    ThirdRail,
    FirstRail,
    CloseRailTool,
    Save,
    StructureList,
    House,
    Install,
    Decide,
    NextStructures,
    Shop,
    Leave,
    StructureTool,
    CloseStructureTool,
    NextRails,
}
