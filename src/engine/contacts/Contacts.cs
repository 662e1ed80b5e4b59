/*
 * Keeps the enabled colliders of a run and, at each Step, looks for pairs that meet. FindMeetings
 * gathers them in one set while the other holds those of the step before, and Announce compares
 * the two to tell Begin, Stay and End. The search is over before the first handler is called, so a
 * collider that a handler enables or disables changes the next search, not this one.
 */
namespace Engine;

/// <summary>Finds the colliders that meet, and tells their objects. Those on one object never meet.</summary>
internal sealed class Contacts
{
    private static readonly PerRun<Contacts?> s_current = new();

    private readonly List<Collider> m_running = [];
    private readonly List<Bounds> m_bounds = [];
    private HashSet<(Collider, Collider)> m_meeting = [];
    private HashSet<(Collider, Collider)> m_metBefore = [];

    public static void Add(Collider collider) => (s_current.Value ??= new()).m_running.Add(collider);

    public static void Remove(Collider collider) => s_current.Value?.m_running.Remove(collider);

    public static void Step()
    {
        s_current.Value?.FindMeetings();
        s_current.Value?.Announce();
    }

    /// <summary>
    /// The margin is the one that ConvexShapes.Meet allows, so this cheap test keeps pairs that
    /// just touch: unit boxes with centres 1.00005 apart still pass.
    /// </summary>
    private static bool AreNear(Bounds first, Bounds second) => Vector3.LessThanOrEqualAll(
        Vector3.Abs(first.Centre - second.Centre), first.Extents + second.Extents + new Vector3(ConvexShapes.TOUCHING));

    /// <summary>
    /// A mesh that is not convex must be the one asked, since its Touches goes through its
    /// triangles; the other is taken as a hull.
    /// </summary>
    private static bool Meet(Collider first, Collider second) =>
        first.SceneObject != second.SceneObject
        && first is Collider2D == second is Collider2D
        && (first is MeshCollider { IsConvex: false } ? first.Touches(new Hull(second)) : second.Touches(new Hull(first)));

    private static void Tell(ContactPhase phase, Collider first, Collider second)
    {
        Tell(new Contact(phase, first, second));
        Tell(new Contact(phase, second, first));
    }

    private static void Tell(Contact contact) =>
        contact.Own.SceneObject.Tell<IContactHandler, Contact>(contact, static (handler, heard) => handler.OnContact(heard));

    private void FindMeetings()
    {
        (m_metBefore, m_meeting) = (m_meeting, m_metBefore);
        m_meeting.Clear();
        m_bounds.Clear();
        foreach (var collider in m_running)
        {
            var bounds = collider.Bounds;
            for (int earlier = 0; earlier < m_bounds.Count; earlier++)
            {
                if (AreNear(m_bounds[earlier], bounds) && Meet(m_running[earlier], collider))
                    m_meeting.Add((m_running[earlier], collider));
            }
            m_bounds.Add(bounds);
        }
    }

    private void Announce()
    {
        // A pair changes its order when its earlier member is switched off and on again.
        foreach (var (first, second) in m_meeting)
        {
            // Taking out each pair that goes on leaves in m_metBefore those that have ended, for
            // the loop below.
            bool goesOn = m_metBefore.Remove((first, second)) || m_metBefore.Remove((second, first));
            Tell(goesOn ? ContactPhase.Stay : ContactPhase.Begin, first, second);
        }
        foreach (var (first, second) in m_metBefore)
            Tell(ContactPhase.End, first, second);
    }
}
