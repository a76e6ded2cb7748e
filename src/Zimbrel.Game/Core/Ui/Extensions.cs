namespace Zimbrel;

public static class Extensions
{
    public static void Print(object log) => Log.Info("===> " + log);

    public static void PrintErr(object log) => Log.Error("===>" + log);

    public static void DestroyAndClearListOfGOs(List<SceneObject> list)
    {
        list.ForEach(static item => item.Destroy());
        list.Clear();
    }

    /// <summary>The largest size with the proportions of the first that fits into the second.</summary>
    public static Vector2 ProportionalScale(Vector2 originalSize, Vector2 newSize) =>
        originalSize * Math.Min(newSize.X / originalSize.X, newSize.Y / originalSize.Y);
}
