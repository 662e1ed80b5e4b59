using OVCore.Utils;

namespace OVCore.UI;

/// <summary>Shows its object, and those listed with it, for as long as any request is pending.</summary>
public sealed class LoadingSpinnerWidget : BaseBehaviour
{
    public List<SceneObject> m_turnOnObjects = [];

    private int m_numPendingRequests;

    public void AddRequest() => SetPending(m_numPendingRequests + 1);

    public void RemoveRequest() => SetPending(m_numPendingRequests - 1);

    public void Clear() => SetPending(0);

    public void ActivateSpinner(bool activate)
    {
        SceneObject.Active = activate;
        foreach (var other in m_turnOnObjects)
            other.Active = activate;
    }

    // A spinner that starts inactive is created by its first request, which must not hide it again.
    protected override void OnCreated() => SetPending(m_numPendingRequests);

    private void SetPending(int count)
    {
        m_numPendingRequests = Math.Max(count, 0);
        ActivateSpinner(m_numPendingRequests > 0);
    }
}
