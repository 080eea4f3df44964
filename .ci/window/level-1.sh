# A new player wins the first level with the mouse and leaves by the victory dialog; on a second new profile the keys
# walk her into the first wave.
source .ci/window/common

# by_mouse WAY, by_keys WAY: one short step to the right (1) or the left (-1).
by_mouse() {
  point 375 1000
  xdotool mousedown 1 mousemove_relative -- $((60 * $1)) 0 sleep 0.1 mouseup 1
}

by_keys() {
  local key=$( (($1 > 0)) && echo d || echo Left)
  xdotool windowfocus "$window" keydown "$key" sleep 0.1 keyup "$key"
}

# How far a step goes depends on the machine. So she paces the slot's row from edge to edge, and pays as she pauses.
pace() {
  "$1" $((steps++ / 25 % 2 ? -1 : 1))
}

for step in by_mouse by_keys; do
  log=$scratch/$step/game/current.log
  steps=0
  open "$game" --data "$scratch/$step"
  insist "Level_1.scene' OK." 90 click 375 1090
  insist "Spawning wave-0" 90 "$step" -1
  if [ "$step" = by_keys ]; then
    close
    continue
  fi
  await "Wave-0 cleared" 180
  insist "Spawning wave-1" 300 pace "$step"
  await "Game Over" 300
  grep -qF "Game Over True" "$log" || fail "the level was lost"
  insist "for the map" 90 click 375 1160
  close
done
