// Saves over and over until it is killed, and prints the number of every save that it has finished.
// Usage: SaveLoop ASSET_FOLDER SAVE_FOLDER
using var engine = new Engine(new() { AssetFolder = args[0], SaveFolder = args[1] });
var holder = SceneLoader.ActiveScene.Add(new SceneObject("DATA")).Add(new DATA());
var save = holder.playerData;

// Long enough that writing it takes a good share of the time.
save.username = new string('x', 200_000);
while (true)
{
    save.mmr = ++save.tempLevel;
    holder.SaveData();
    Console.WriteLine(save.tempLevel);
}
