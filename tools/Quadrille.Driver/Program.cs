using Quadrille.Driver.Benchmark;
using Quadrille.Driver.Playing;
using Quadrille.Driver.Tour;
using Quadrille.Host.Commands;

return Command.Dispatch(args,
[
    PlayCommand.Command,
    LiveCommand.Command,
    TourCommand.Command,
    BenchCommand.Command,
]);
