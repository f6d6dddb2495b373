/*
 * Checks that MonoSingleton keeps its first instance, using a small manager that counts its
 * initialisations.
 */
using Quadrille.Game.Core;

namespace Quadrille.Tests.Game.Core;

public sealed class SingletonTests
{
    [IsolatedFact]
    public void A_second_manager_removes_itself_and_the_first_is_initialised_once()
    {
        using var host = new TestHost();
        using var log = new LogRecorder();
        var first = Manager.Instance;

        // Reading Instance above has already made the first manager, so this one must destroy
        // itself and log one error.
        var second = host.Add(new Manager());

        Assert.True(second.IsDestroyed);
        Assert.StartsWith("Another instance of Manager", Assert.Single(log.Errors));
        Assert.Same(first, Manager.Instance);
        // The sum also shows that Init did not run on the rejected manager.
        Assert.Equal(1, first.Inits + second.Inits);
    }

    private sealed class Manager : MonoSingleton<Manager>
    {
        public int Inits { get; private set; }

        protected override void Init() => Inits++;
    }
}
