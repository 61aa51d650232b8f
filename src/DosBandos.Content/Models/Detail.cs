namespace DosBandos.Content.Models;

/// <summary>How much of a description is worth building at a distance.</summary>
public enum Detail
{
    Fine,
    Medium,
    Coarse,
}
