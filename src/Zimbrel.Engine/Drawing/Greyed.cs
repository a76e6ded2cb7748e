namespace Zimbrel.Engine;

/// <summary>While enabled, drains the colour from its object and everything below it.</summary>
public sealed class Greyed : Component;
