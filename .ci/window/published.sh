# A published folder, moved elsewhere and started from another working folder, reaches the first level.
source .ci/window/common

dotnet publish src/desktop -c Release -r linux-x64 --self-contained -o "$scratch/published" -v quiet >/dev/null
mv "$scratch/published" "$scratch/moved"
game=$scratch/moved/Keep.Desktop
log=$scratch/data/game/current.log
cd /
open "$game" --data "$scratch/data"
insist "Level_1.scene' OK." 60 click 375 1090
close
