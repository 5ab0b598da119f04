namespace Vornedo.Platform;

/// <summary>A line of text that the student can edit.</summary>
public interface ITextField
{
    string Text { get; set; }
}
