# Without a sound device the game says so, stays silent, and plays on to the first level without an error.
source .ci/window/common

log=$scratch/data/game/current.log

SDL_AUDIO_DRIVER=nonexistent open "$game" --data "$scratch/data"
await "No sound device, so the game is silent"
insist "Level_1.scene' OK." 60 click 375 1090
sleep 2
close
