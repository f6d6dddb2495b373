using Quadrille.Content.Art;
using Quadrille.Host.Commands;

return Command.Dispatch(args,
[
    ArtCommand.Definition,
]);
