namespace Zimbrel;

/// <summary>The rows of a card list, or the sign that stands in for them.</summary>
public sealed class CardList : Component
{
    public required SceneObject holder, loadingSign, emptyNote, failureNote;

    public void ShowLoading() => Replace([], loadingSign);

    public void ShowFailure() => Replace([], failureNote);

    public void ShowRows(List<SceneObject> rows) => Replace(rows, rows.Count == 0 ? emptyNote : null);

    private void Replace(List<SceneObject> rows, SceneObject? sign)
    {
        holder.DestroyChildren();
        holder.Add([.. rows]);
        loadingSign.SetActive(sign == loadingSign);
        emptyNote.SetActive(sign == emptyNote);
        failureNote.SetActive(sign == failureNote);
    }
}
