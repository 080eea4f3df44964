# Instant clicks all register, the wheel scrolls a list, and clicks still land after the window is resized.
source .ci/window/common

open "$dev" gallery
sleep 2
click 526 1202 10
await "Gallery: clicked Claim 10"

click 220 840
await "Gallery: picked row 1"
xdotool click --repeat 40 --delay 10 5
sleep 2
click 220 965
await "Gallery: picked row 20"

resize 400 700
click 225 1204
await "Gallery: clicked Home 1"
resize 1600 900
click 225 1204
await "Gallery: clicked Home 2"
close
