/*
 * Checks where a configuration singleton looks for its asset and how long it keeps what it found.
 */
using OVGameplay;

namespace Tests.Foundations;

public class GenericConfigTests
{
    [Fact]
    public void A_configuration_is_sought_under_its_full_name_and_then_among_the_configs()
    {
        using var host = HeadlessHost.Start();
        // A failed search is not remembered, so the entry added next is found. A successful one is
        // kept until the relaunch, even when a better match appears.
        Assert.Null(Tuning.Instance);
        host.Catalog.Add($"Configs/{typeof(Tuning).FullName}", () => new Tuning("configs"));
        Assert.Equal("configs", Tuning.Instance!.Origin);

        host.Catalog.Add(typeof(Tuning).FullName!, () => new Tuning("top"));
        Assert.Equal("configs", Tuning.Instance.Origin);
        host.Relaunch();
        Assert.Equal("top", Tuning.Instance.Origin);
    }

    private sealed class Tuning(string origin) : GenericConfig<Tuning>
    {
        public string Origin => origin;
    }
}
