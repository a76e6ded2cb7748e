namespace Zimbrel.Engine;

/// <summary>Work that ends later and that a routine can wait for.</summary>
public interface IPending
{
    bool IsDone { get; }
}
