using Quadrille.Driver.Tour;
using Quadrille.Host.Commands;

return Command.Dispatch(args,
[
    TourCommand.Command,
]);
