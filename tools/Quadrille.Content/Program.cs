/*
 * Passes the command line to Command.Dispatch with the tool's command definitions; a new command
 * must join this list to be reachable.
 */
using Quadrille.Content.Art;
using Quadrille.Content.Notes;
using Quadrille.Content.Packing;
using Quadrille.Content.Songs;
using Quadrille.Content.Songs.Measuring;
using Quadrille.Content.Sounds;
using Quadrille.Host.Commands;

return Command.Dispatch(args,
[
    ArtCommand.Definition,
    SoundsCommand.Definition,
    PackCommand.Definition,
    NotesCommand.Definition,
    SongsCommand.Definition,
    MeasureCommand.Definition,
]);
