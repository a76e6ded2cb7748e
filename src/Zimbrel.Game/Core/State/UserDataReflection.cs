namespace Zimbrel;

/// <summary>A component that mirrors the shown user record while it is enabled.</summary>
public abstract class UserDataReflection : Component
{
    public static event Action<UserInfo?>? OnInfoChangeAction;

    internal static void Announce(UserInfo? info) => OnInfoChangeAction?.Invoke(info);

    protected override void OnEnable()
    {
        OnInfoChange(UserData.UiUserInfo);
        OnInfoChangeAction += OnInfoChange;
    }

    protected override void OnDisable() => OnInfoChangeAction -= OnInfoChange;

    protected abstract void OnInfoChange(UserInfo? userInfo);
}
