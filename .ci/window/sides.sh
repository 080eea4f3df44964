# In a wide window a dialog dims the room beside the column as much as the column's own edges, and once the dialog
# has closed the sides are as bright as before.
source .ci/window/common

# side: the red and blue of the window beside the column, 0 to 255.
side() {
  import -window "$window" "$scratch/wide.png"
  convert "$scratch/wide.png" -crop 40x40+20+430 +repage -scale 1x1\! -format '%[fx:round(255*r)] %[fx:round(255*b)]' info:
}

# dims_to BLUE SECONDS COMMAND...: does something again and again until the side's blue is within 3 of a value.
dims_to() {
  local want=$1 end=$((SECONDS + $2)) red blue
  shift 2
  while :; do
    read -r red blue <<<"$(side)"
    ((blue - want <= 3 && want - blue <= 3)) && return 0
    ((SECONDS < end)) || fail "beside the column the blue is $blue, not $want"
    "$@"
    sleep 1
  done
}

open "$game" --data "$scratch/data"
log=$scratch/data/game/current.log
resize 1600 900
insist "Level_1.scene' OK." 90 click 375 1090
drag() {
  point 375 1000
  xdotool mousedown 1 mousemove_relative -- 40 0 sleep 0.1 mouseup 1
}
insist "Spawning wave-0" 90 drag
read -r red bright <<<"$(side)"
((bright > 60 && bright > red + 30)) || fail "beside the column the window is not the night: $red $bright"

# The dialogs' dimmer is the pages' night, 0x15163d, at three quarters.
dimmed=$(((3 * 0x3d + bright + 2) / 4))
dims_to "$dimmed" 30 click 62 60
dims_to "$bright" 30 click 517 951
close
