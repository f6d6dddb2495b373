using Quadrille.Host.Commands;

return Command.Dispatch(args,
[
]);
