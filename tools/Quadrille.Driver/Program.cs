/*
 * Hands the command line to the dispatcher with the commands it may choose from, and returns the
 * result as the exit code, which is 0 when PlayCommand succeeds.
 */
using Quadrille.Driver.Benchmark;
using Quadrille.Driver.Killing;
using Quadrille.Driver.Mutating;
using Quadrille.Driver.Playing;
using Quadrille.Driver.Soaking;
using Quadrille.Driver.Syncing;
using Quadrille.Driver.Tour;
using Quadrille.Host.Commands;

return Command.Dispatch(args,
[
    PlayCommand.Command,
    LiveCommand.Command,
    AbsenceCommand.Command,
    TourCommand.Command,
    BenchCommand.Command,
    SoakCommand.Command,
    SittingCommand.Command,
    MutateCommand.Command,
    KillCommand.Command,
    SyncCommand.Command,
    PerformanceCommand.Command,
    ReferenceCommand.Command,
]);
