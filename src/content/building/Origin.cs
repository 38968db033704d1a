namespace Marbello.Content;

/// <summary>Where something was written: a file below the repository, and a line when it has one.</summary>
public readonly record struct Origin(string File, int Line = 0)
{
    public override string ToString() => Line > 0 ? $"{File}({Line})" : File;
}
