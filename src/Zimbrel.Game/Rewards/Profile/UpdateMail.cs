namespace Zimbrel;

/// <summary>The profile's e-mail panel: the entry, and then a second look at the address before it is saved.</summary>
public sealed class UpdateMail : Component
{
    public required EmailEntry PanelNullEmailEnter;
    public required SceneObject PanelNullEmailConfirm;
    public required Label confirmedEmail;
    public required UserProfile userProfile;

    public void SetUserEmail()
    {
        userProfile.SaveData(confirmedEmail.Text);
        SetActive(false);
    }

    protected override void OnCreate() => PanelNullEmailEnter.Accepted += SetConfirmEmail;

    protected override void OnEnable()
    {
        PanelNullEmailEnter.SetActive(true);
        PanelNullEmailConfirm.SetActive(false);
    }

    private void SetConfirmEmail(string email)
    {
        confirmedEmail.Text = email;
        PanelNullEmailEnter.SetActive(false);
        PanelNullEmailConfirm.SetActive(true);
    }
}
