/*
 * Starts an ad-quality monitor with an app key and supplies its user ids.
 */
namespace Zimbrel.Platform;

/// <summary>The ad-quality monitor.</summary>
public interface IAdQuality
{
    void Initialize(string appKey);

    void ChangeUserId(string id);

    void AddExtraUserId(string id);
}
